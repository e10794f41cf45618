namespace Tessaro.Games.Lines.Pieces;

/// <summary>The board's sorting orders, from back to front.</summary>
public static class BoardOrder
{
    public const int Plate = -9;
    public const int Box = -8;
    public const int Square = -7;
    public const int Circle = -6;
    public const int LinkLip = -5;
    public const int Dot = -4;

    /// <summary>Links start at <see cref="Link"/>, and step up and down along a path as far as these bounds.</summary>
    public const int LowestLink = -3;
    public const int Link = 2;
    public const int HighestLink = 95;

    public const int Star = 96;
    public const int Burst = 97;
}
