using System.Collections.Concurrent;

namespace Tessaro.Core.Skins;

/// <summary>
/// The plain shapes of the interface. Those without a colour of their own are white, to be tinted. Each outline is made
/// with its sprite, so that painting one at a new size makes no garbage.
/// </summary>
public static class Shapes
{
    /// <summary>The stretch between a nine-slice sprite's borders.</summary>
    private const float Middle = 20;

    private static readonly ConcurrentDictionary<(Color Face, Color Lip, float Radius, float LipHeight), Sprite> Panels = [];
    private static readonly ConcurrentDictionary<(Sprite Sprite, Color Tint), Sprite> Tints = [];

    public static Sprite Disc { get; } = Filled(Shape.Circle(50, 50, 50), 100, 100);

    /// <summary>As round at its ends as its height allows.</summary>
    public static Sprite Pill { get; } = Rounded(120);

    /// <summary>Clear at its top and solid at its foot.</summary>
    public static Sprite Fade { get; } = Sprite.Gradient(Color.White.WithAlpha(0), Color.White);

    /// <summary>A button's or a tile's body, with a darker lip below.</summary>
    public static Sprite Slab => Sprite.Load("ui/slab");

    public static Sprite SlabPressed => Sprite.Load("ui/slab-pressed");

    public static Sprite Rounded(float radius) => Panel(Color.White, Color.White, radius, lipHeight: 0);

    /// <summary>A rounded nine-slice surface whose lip has a colour of its own.</summary>
    public static Sprite Panel(Color face, Color lip, float radius, float lipHeight = 14) =>
        Panels.GetOrAdd((face, lip, radius, lipHeight), static key => DrawPanel(key.Face, key.Lip, key.Radius, key.LipHeight));

    /// <summary>A popup's surface, with a thin rim around its face.</summary>
    public static Sprite Card(Color face, Color lip, Color rim)
    {
        const float Radius = 72;
        const float RimWidth = 4;
        var body = Panel(rim, lip, Radius);
        var inner = body.Size.X - (2 * RimWidth);
        var faceShape = Shape.Box(RimWidth, RimWidth, inner, inner, Radius - RimWidth);
        return new Sprite(body.Size.X, body.Size.Y, painter =>
        {
            painter.Draw(body, Rect.Between(Vector2.Zero, body.Size));
            painter.Fill(faceShape, face);
        })
        {
            Border = body.Border,
        };
    }

    /// <summary>The sprite with a tint painted in, for tables of sprites whose users do not tint.</summary>
    public static Sprite Tinted(this Sprite sprite, Color tint) => Tints.GetOrAdd((sprite, tint), static key =>
    {
        var size = key.Sprite.Size;
        var source = key.Sprite;
        return new Sprite(size.X, size.Y, painter => painter.Draw(source, Rect.Between(Vector2.Zero, size), key.Tint))
        {
            Border = source.Border,
            Pivot = source.Pivot,
            PixelsPerUnit = source.PixelsPerUnit,
        };
    });

    private static Sprite Filled(Shape shape, float width, float height) =>
        new(width, height, painter => painter.Fill(shape, Color.White));

    private static Sprite DrawPanel(Color face, Color lip, float radius, float lipHeight)
    {
        var side = (2 * radius) + Middle;
        var lipShape = lipHeight > 0 ? Shape.Box(0, lipHeight, side, side, radius) : null;
        var faceShape = Shape.Box(0, 0, side, side, radius);
        return new Sprite(side, side + lipHeight, painter =>
        {
            if (lipShape is not null)
            {
                painter.Fill(lipShape, lip);
            }

            painter.Fill(faceShape, face);
        })
        {
            Border = new Border(radius, radius, radius, radius + lipHeight),
        };
    }
}
