namespace Tessaro.Games.RollBall;

/// <summary>Sides of a tile. North is up, where y grows.</summary>
[Flags]
public enum Sides
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
}
