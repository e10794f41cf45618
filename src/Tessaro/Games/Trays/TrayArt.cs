using Tessaro.Core.Skins;

namespace Tessaro.Games.Trays;

/// <summary>The tray in which pieces wait under a board, and the pieces' colours. Lengths are screen pixels.</summary>
public static class TrayArt
{
    /// <summary>The screen pixels to a unit of the object that carries the pictures.</summary>
    public const float PixelsPerUnit = 100;

    public const float GapToBoard = 34;

    /// <summary>From the tray's edge to the places of its pieces.</summary>
    public const float Padding = 28;

    public const float FloorAlpha = 0.5f;

    public const float Radius = 36;
    public const float Lip = 8;

    private const float Rim = 16;

    /// <summary>Each is far from those before it, so that the fewer the pieces, the more they differ.</summary>
    private static readonly uint[] Hues =
    [
        0xF56F5C, 0x4FA2FA, 0xFCC63C, 0x42C884, 0xB474EE, 0xFC983A, 0x38D0DC,
        0xF882BA, 0xA8DA48, 0x7078F0, 0xD8426F, 0x21A097, 0xC28E60, 0x98AACA,
    ];

    /// <summary>One for each piece of the largest level: the hues, and then the same ones paler.</summary>
    public static IReadOnlyList<Color> PieceColors { get; } =
        [.. Hues.Select(Color.Hex), .. Hues.Select(hue => Color.Hex(hue).Lighter(0.4f))];

    /// <summary>In white, to be tinted.</summary>
    public static Sprite Plate { get; } = Shapes.Panel(Color.White, Color.White.Darker(0.16f), Radius, Lip);

    /// <summary>The hollow of the tray. It has the size of <see cref="Plate"/>, and leaves its rim and lip bare.</summary>
    public static Sprite Floor { get; } = new(100, 100 + Lip, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, 100, 100).Grow(-Rim), Radius - Rim), Color.White))
    {
        Border = new Border(Radius, Radius, Radius, Radius + Lip),
    };
}
