/*
 * Draws an achievement's star as a faint muted outline shape with a coin-coloured copy over it,
 * clipped from the left to the filled part.
 */
namespace Tessaro.Core.Skins;

// The achievement screen.
public sealed partial class SpriteCollection
{
    public IReadOnlyDictionary<EnumStar, Sprite> Star { get; } = Table((EnumStar fill) => DrawStar(fill, colors.Muted));

    private static Sprite DrawStar(EnumStar fill, Color muted)
    {
        const float Side = 96;
        const float EmptyAlpha = 0.35f;
        var area = Rect.Between(Vector2.Zero, new Vector2(Side));
        // Gives 0, 48 or 96. The multiplication in float comes first; dividing the two integers
        // first would turn Half into 0.
        var filled = Side * (int)fill / (int)EnumStar.Full;
        return new Sprite(Side, Side, painter =>
        {
            painter.Draw(Icons.Star, area, muted.WithAlpha(EmptyAlpha));
            painter.Clipped(Shape.Box(0, 0, filled, Side), () => painter.Draw(Icons.Star, area, Palette.Coin));
        });
    }
}
