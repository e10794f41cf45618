namespace Tessaro.Core.Skins;

// The games' scenes.
public sealed partial class SpriteCollection
{
    private const float BoardRadius = 32;
    private const float BoardLipHeight = 7;

    /// <summary>The tint of <see cref="BackgroundMain"/> in the game scenes.</summary>
    public Color BackgroundColorInGame => Color.White;

    /// <summary>What lies beside the board in Blocks and in Pipes.</summary>
    public Color BlockGameBarColor => colors.Surface;

    /// <summary>The nine-slice plate that a board lies on, for a world in which the screen is about ten units high.</summary>
    public Sprite Plate { get; } = Shapes.Panel(colors.Board, colors.BoardLip, BoardRadius, BoardLipHeight);
}
