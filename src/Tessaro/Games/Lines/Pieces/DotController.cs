namespace Tessaro.Games.Lines.Pieces;

/// <summary>Any piece of the board: a cell's box, its pale square, a link to a neighbour or a dot.</summary>
public sealed class DotController : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;

    public SpriteRenderer SpRender { get; set; } = null!;

    /// <summary>On a dot: the mark of a hinted colour.</summary>
    public SpriteRenderer? spStar { get; set; }

    /// <summary>On a link: its darker edge, which lies under every link and dot so that a path is one raised stroke.</summary>
    public SpriteRenderer? Lip { get; set; }

    /// <summary>On a square: the picture of its box, which need not be drawn while the square is painted.</summary>
    public SpriteRenderer? Covered { get; set; }

    /// <summary>This and the next three are edge lines that a template may have. They start switched off.</summary>
    public SpriteRenderer? VerLeft { get; set; }

    public SpriteRenderer? VerRight { get; set; }

    public SpriteRenderer? Hor_Top { get; set; }

    public SpriteRenderer? Hor_Down { get; set; }

    public LinkDirection LinkType { get; private set; }

    public string linkName =>
        LinkType == LinkDirection.None ? "" : $"link_{(LinkType.IsUpright ? "ver" : "hor")}_{LinkType.Letter}";

    /// <summary>True when the path turns into this link.</summary>
    public bool IsConnector { get; set; }

    /// <summary>True for the first link of a drawn path.</summary>
    public bool IsStart { get; set; }

    public bool IsEnd { get; set; }

    /// <summary>True while a pulse runs.</summary>
    public bool isScale { get; private set; }

    public Color Color
    {
        get => SpRender.Color;
        set
        {
            SpRender.Color = value;
            Lip?.Color = value.Darker(LinesArt.LipShade);
            Lip?.Object.Active = value.A > 0;
            Covered?.Enabled = value.A < 1;
        }
    }

    /// <summary>Turns a link towards a neighbour. Its lip stays below it, whichever way it is mirrored.</summary>
    public void Point(LinkDirection direction)
    {
        LinkType = direction;
        Object.LocalScale = Vector3.Abs(Object.LocalScale) * direction.Mirror;
        SpRender.Sprite = direction.IsUpright ? LinkSprites.sp_link_u_while_d_while : LinkSprites.sp_link_l_shadown_r_shadown;
        Lip?.Sprite = direction.IsUpright ? LinkSprites.UprightLip : LinkSprites.LevelLip;
        Lip?.Object.At(0, -LinesArt.LipDepth * direction.Mirror.Y);
    }

    /// <summary>Swells and shrinks again, unless it is doing so already.</summary>
    public void ScaleEffect()
    {
        if (isScale)
        {
            return;
        }

        isScale = true;
        Tweens.Sequence(Object)
            .Then(Object.ScaleTo(Object.LocalScale * PulseScale, PulseSeconds))
            .Then(Object.ScaleTo(Object.LocalScale, PulseSeconds).Eased(Ease.OutSine))
            .OnComplete(() => isScale = false);
    }

    public void SetActiveSpriteStar(bool isActive) => spStar?.Enabled = isActive;

    public void ResetDot()
    {
        IsConnector = false;
        IsStart = false;
        IsEnd = false;
    }

    protected override void OnCreate()
    {
        foreach (var overlay in (ReadOnlySpan<SpriteRenderer?>)[spStar, VerLeft, VerRight, Hor_Top, Hor_Down])
        {
            overlay?.Enabled = false;
        }
    }
}
