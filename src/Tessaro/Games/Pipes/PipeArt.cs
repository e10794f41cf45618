using Tessaro.Core.Skins;

namespace Tessaro.Games.Pipes;

/// <summary>The game's colours and small pictures. The pieces themselves are in <see cref="PipePicture"/>.</summary>
public static class PipeArt
{
    public const int PieceOrder = 1;

    /// <summary>A cell's side, in the pixels of its pictures.</summary>
    public const float Side = 100;

    private const float TileInset = 3.5f;
    private const float TileRadius = 19;
    private const float TileLip = 5;

    private static readonly Color redColor = Color.FromBytes(238, 87, 86);
    private static readonly Color yellowColor = Color.FromBytes(238, 219, 88);
    private static readonly Color cyanColor = Color.FromBytes(252, 171, 83);
    private static readonly Color blueColor = Color.FromBytes(90, 182, 255);
    private static readonly Color purpleColor = Color.FromBytes(214, 107, 233);
    private static readonly Color greenColor = Color.FromBytes(70, 226, 122);

    /// <summary>The key under a pipe that can be turned, in white.</summary>
    public static Sprite Tile { get; } = new(Side, Side, painter =>
    {
        painter.Fill(Shape.Box(TileArea, TileRadius), Color.White.Darker(0.22f));
        painter.Fill(Shape.Box(TileArea with { Height = TileArea.Height - TileLip }, TileRadius), Color.White);
    });

    /// <summary>Takes the key's place in a cell that a hint has turned.</summary>
    public static Sprite HintPatch { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(TileArea, TileRadius), Palette.Go.WithAlpha(0.24f)));

    /// <summary>The three primaries, for the button that brings the help card back.</summary>
    public static Sprite Primaries { get; } = new(Side, Side, painter =>
    {
        painter.Fill(Shape.Circle(50, 25, 22), redColor);
        painter.Fill(Shape.Circle(24, 70, 22), yellowColor);
        painter.Fill(Shape.Circle(76, 70, 22), blueColor);
    });

    private static Rect TileArea => new Rect(0, 0, Side, Side).Grow(-TileInset);

    /// <summary>Dark in every skin, so that a white, empty pipe stands out.</summary>
    public static Color CasingColor(SkinColors colors) => Color.Lerp(colors.Key, colors.Bar, 0.18f);

    /// <summary>No colour and the mix of all three are both white.</summary>
    public static Color TintOf(PipeColorType color) => color switch
    {
        PipeColorType.Red => redColor,
        PipeColorType.Yellow => yellowColor,
        PipeColorType.Cyan => cyanColor,
        PipeColorType.Blue => blueColor,
        PipeColorType.Purple => purpleColor,
        PipeColorType.Green => greenColor,
        _ => Color.White,
    };
}
