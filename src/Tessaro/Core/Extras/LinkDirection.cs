namespace Tessaro.Core.Extras;

/// <summary>The way in which a link of the line-drawing game points.</summary>
public enum LinkDirection : byte
{
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
