namespace Tessaro.Games.MoveBlock;

/// <summary>The stretch of its axis that a block's origin can slide along without meeting another block, in the world.</summary>
public readonly record struct FreeRange(Vector2 Min, Vector2 Max)
{
    /// <summary>The nearest point on the stretch.</summary>
    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Min, Max);
}
