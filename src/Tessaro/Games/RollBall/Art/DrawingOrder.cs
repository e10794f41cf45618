namespace Tessaro.Games.RollBall.Art;

/// <summary>The scene's sorting orders, from back to front.</summary>
public static class DrawingOrder
{
    public const int Plate = -1;
    public const int Sockets = 0;
    public const int Tiles = 1;
    public const int Hint = 2;
    public const int Stars = 3;
    public const int Ball = 4;
    public const int FlyingTiles = 20;
}
