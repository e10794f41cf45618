namespace Tessaro.Games.RollBall;

/// <summary>How the scene's colliders tell one another apart.</summary>
public static class Tags
{
    public const string Tile = "Tile";
    public const string BoardCollider = "BoardCollider";
    public const string Star = "star-collectable";
    public const string ConnectionPoint = "connection_point";
}
