using static Tessaro.Games.Blocks.CreateGrid;

namespace Tessaro.Games.Blocks;

/// <summary>A piece in the tray, in the player's hand or on the board.</summary>
public sealed partial class GamePiece : Component
{
    public const float RestingDepth = -9;
    public const float HeldDepth = -10;
    public const float PopSeconds = 0.8f;

    private const float SwellSeconds = 0.01f;
    private const float SwellFactor = 2;

    /// <summary>A piece comes into view as it falls, so that the swollen pieces do not show as a heap.</summary>
    private const float FadeInSeconds = 0.3f;

    private float trayScale;

    public int Index { get; private set; }

    public BlocksPiece Shape { get; private set; } = null!;

    /// <summary>What its blocks cover, in its own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>Its offset on the solved board.</summary>
    public Point rootHint => Shape.Offset;

    /// <summary>The width and height of its outline.</summary>
    public Point MaxXYItem => MaxXYCenter(Shape.Outline);

    public float CountX => MaxXYItem.x;

    /// <summary>Its place in the tray.</summary>
    public Vector2 OldPos { get; private set; }

    /// <summary>It lies on the board, put there by the player or by a hint.</summary>
    public bool DetectWin { get; set; }

    /// <summary>It lies at its solution.</summary>
    public bool DetectHint { get; set; }

    /// <summary>A hint has placed it, and it cannot be picked up.</summary>
    public bool HintStatus { get; set; }

    /// <summary>It stays on the board at a retry.</summary>
    public bool DetectHintReset => HintStatus;

    public Point NearestPoint => Point.Nearest(Object.LocalPosition.AsVector2());

    /// <summary>The middle of its blocks, in the world.</summary>
    public Vector2 Middle => Object.ToWorld(Area.Center);

    public bool HasBlockAt(Vector2 worldPoint) => Shape.Cells.Contains(Point.Nearest(Object.ToLocal(worldPoint)));

    /// <summary>Gives it a place in the tray, with its blocks centred on the anchor, and pops it in there.</summary>
    public void Deal(Vector2 anchor, float scale)
    {
        OldPos = anchor - (Area.Center * scale);
        trayScale = scale;
        Object.At(OldPos.X, OldPos.Y).Scaled(scale);
        grabArea.Enabled = true;
        picture.Object.Add(new CanvasGroup { Alpha = 0 }).FadeTo(1, FadeInSeconds).Eased(Ease.InQuad);
        picture.Object.ScaleTo(SwellFactor, SwellSeconds)
            .OnComplete(() => picture.Object.ScaleTo(1, PopSeconds).Eased(Ease.OutBounce));
    }

    public void LieOnBoard(Point place)
    {
        DetectWin = true;
        grabArea.Enabled = false;
        GlideTo(place.ToVector().WithZ(RestingDepth), scale: 1);
    }

    public void ReturnToTray()
    {
        grabArea.Enabled = true;
        GlideTo(OldPos.WithZ(RestingDepth), trayScale);
    }

    public void GlideTo(Vector3 position, float scale) => picture.MovePiece(position, scale);
}
