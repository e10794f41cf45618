namespace Tessaro.Games.MoveBlock;

/// <summary>The sorting orders on the board, from back to front.</summary>
internal static class BoardOrder
{
    public const int Plate = 0;
    public const int Floor = 1;
    public const int Marker = 2;
    public const int Block = 3;
    public const int Target = 4;
    public const int Lifted = 5;
}
