namespace Tessaro.Games.Borders;

/// <summary>How the frame goes on at one end of a cell's side.</summary>
public enum BorderEnd
{
    Straight,
    OuterCorner,
    InnerCorner,
}
