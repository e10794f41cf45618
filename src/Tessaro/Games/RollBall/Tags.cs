namespace Tessaro.Games.RollBall;

/// <summary>How the scene's colliders tell one another apart.</summary>
public static class Tags
{
    public const string Tile = "Tile";
    public const string BoardCollider = "BoardCollider";
    public const string Star = "star-collectable";
    /// <summary>Where two tiles' channels meet.</summary>
    public const string ConnectionPoint = "connection_point";

    /// <summary>The grips over a tile's first and second channel end, which a press takes for the tile.</summary>
    public const string ConnectionPoint1 = "connection_point_1";

    public const string ConnectionPoint2 = "connection_point_2";
}
