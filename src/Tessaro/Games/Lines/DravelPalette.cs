using Tessaro.Framework;

namespace Tessaro.Games.Lines;

/// <summary>The game's colours by colour id. Id 0 is no colour.</summary>
public static class DravelPalette
{
    /// <summary>Of the lines and the dots.</summary>
    public static IReadOnlyList<Color> colors { get; } =
    [
        ColorUtils.ClearColor,
        Color.FromBytes(164, 230, 89),
        Color.FromBytes(235, 102, 102),
        Color.FromBytes(91, 159, 237),
        Color.FromBytes(237, 203, 46),
        Color.FromBytes(116, 247, 248),
        Color.FromBytes(233, 108, 167),
        Color.FromBytes(96, 201, 63),
        Color.FromBytes(247, 129, 97),
        Color.FromBytes(179, 133, 241),
        Color.FromBytes(246, 160, 59),
        Color.FromBytes(47, 198, 225),
        Color.FromBytes(235, 0, 255) with { G = 0.50396824f },
        Color.FromBytes(129, 133, 236),
    ];

    /// <summary>The pale fill of the cells that a line runs through.</summary>
    public static IReadOnlyList<Color> colorSquares { get; } =
    [
        ColorUtils.ClearColor,
        Color.FromBytes(214, 238, 187),
        Color.FromBytes(251, 217, 217),
        Color.FromBytes(199, 224, 253),
        Color.FromBytes(252, 242, 195),
        Color.FromBytes(215, 246, 246),
        Color.FromBytes(247, 217, 231),
        Color.FromBytes(199, 244, 185),
        Color.FromBytes(252, 218, 209),
        Color.FromBytes(222, 203, 247),
        Color.FromBytes(254, 234, 211),
        Color.FromBytes(203, 239, 246),
        Color.FromBytes(243, 216, 248),
        Color.FromBytes(217, 218, 248),
    ];
}
