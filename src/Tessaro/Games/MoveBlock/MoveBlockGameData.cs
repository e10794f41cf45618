using Tessaro.Core.Player;
using Tessaro.Framework;
using Tessaro.Games.MoveBlock.Format;
using Tessaro.Platform.Storage;

namespace Tessaro.Games.MoveBlock;

/// <summary>The state that the board, its blocks and the scene controller share. It outlives the scene.</summary>
public sealed class MoveBlockGameData
{
    private static readonly RunSlot<MoveBlockGameData> instance = new(() => new MoveBlockGameData());

    /// <summary>Null where a board is played outside the game's scene, as in the editor.</summary>
    public MoveBlockMainScript? main { get => field.Exists() ? field : null; set; }

    public bool isTesting { get; set; }

    public BlockLevel? testData { get; set; }

    public bool isWin { get; set; }

    public bool isOver { get; set; }

    /// <summary>While on, the blocks ignore the pointer.</summary>
    public bool isLock { get; set; }

    public string tickStartTime { get; set; } = "0";

    public BoardLayout Layout { get; set; } = new(6, 6, Vector2.Zero);

    public int blockSizex => Layout.Width;

    public int blockSizey => Layout.Height;

    public float tileWidth => Layout.Tile;

    /// <summary>The board's lower left corner, in the world.</summary>
    public Vector2 startPos => Layout.Area.Min;

    /// <summary>The board's centre, in the world.</summary>
    public Vector2 cameraOffset => Layout.Center;

    public Cell exitPos { get; set; }

    /// <summary>When the level became playable, by <see cref="TimeUtils.Now"/>.</summary>
    public long PlayTime { get; set; }

    /// <summary>How often a block has been let go since then, moved or not.</summary>
    public int CountMove { get; set; }

    /// <summary>The stored tips, which only the tip panel spends.</summary>
    public int TipRemain
    {
        get => Prefs.GetInt(PlayerPrefParams.TIP_REMAIN);
        set => Prefs.SetInt(PlayerPrefParams.TIP_REMAIN, value);
    }

    public static MoveBlockGameData getInstance() => instance.Value;
}
