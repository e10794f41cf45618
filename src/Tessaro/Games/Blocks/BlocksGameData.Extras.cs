/*
 * Adds a fixed palette, the raster's size and plain settable state to the level data. resetData
 * clears the three flags before it reads a level, but tipUsed only once the read has succeeded.
 */
namespace Tessaro.Games.Blocks;

// Members that play does not need: it reads none of them.
public sealed partial class BlocksGameData
{
    /// <summary>
    /// Index 0 is transparent, 1 to 10 are hues, 11 is black and 12 to 14 are greys.
    /// </summary>
    public IReadOnlyList<Color> colors { get; } =
    [
        Color.Clear,
        Color.Hex(0xF2695A), Color.Hex(0x4C9BFF), Color.Hex(0xFFC63A), Color.Hex(0x38C47C), Color.Hex(0xB368E6),
        Color.Hex(0xFF9436), Color.Hex(0x2FCFD9), Color.Hex(0xFF8CC0), Color.Hex(0xA9D93F), Color.Hex(0x6B6DEB),
        Color.Black,
        Color.Hex(0x555555), Color.Hex(0x999999), Color.Hex(0xDDDDDD),
    ];

    public int gridSizeX => CreateGrid.RasterSize;

    public int gridSizeY => CreateGrid.RasterSize;

    public int[,]? gridStates { get; set; }

    public int nCorrect { get; set; }

    public int tipUsed { get; set; }

    public bool isOver { get; set; }

    public bool isLock { get; set; }

    public bool isfail { get; set; }
}
