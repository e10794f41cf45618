namespace Tessaro.Games.Pipes;

/// <summary>A set of primaries; colours mix by OR. The mix of all three has no name, and no end wants it.</summary>
[Flags]
public enum PipeColorType : byte
{
    None = 0,
    Red = 1,
    Yellow = 2,

    /// <summary>Drawn orange.</summary>
    Cyan = Red | Yellow,
    Blue = 4,
    Purple = Red | Blue,
    Green = Yellow | Blue,
}
