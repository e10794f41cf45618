namespace Tessaro.Games.Trays;

/// <summary>What is drawn of a piece, on a child of it. The piece moves at once, and its picture glides after it.</summary>
/// <param name="home">Where the picture rests, in the piece's own space.</param>
public sealed class GlidingPicture(Vector2 home) : Component
{
    public const float Seconds = 0.16f;

    /// <summary>On its way the picture passes over the pieces that are at rest.</summary>
    private const float PassingDepth = -0.4f;

    /// <summary>Gives the piece a new local position and scale.</summary>
    public void MovePiece(Vector3 position, float scale)
    {
        var piece = Object.Parent!;
        var (shownAt, shownScale) = (Object.Position.AsVector2(), Object.WorldScale);
        piece.Scaled(scale).LocalPosition = position;

        Object.KillTweens();
        Object.LocalPosition = piece.ToLocal(shownAt).WithZ(PassingDepth);
        Object.WorldScale = shownScale;
        Object.LocalMoveTo(home.WithZ(), Seconds).Eased(Ease.OutCubic);
        Object.ScaleTo(1, Seconds).Eased(Ease.OutCubic);
    }

    protected override void OnCreate() => Object.At(home.X, home.Y);
}
