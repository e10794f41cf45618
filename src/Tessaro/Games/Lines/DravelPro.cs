using Tessaro.Games.Lines.Pieces;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Lines;

/// <summary>A playable board. It needs nothing of the game's scene, so the level editor has one too.</summary>
public sealed partial class DravelPro : Component
{
    private const float ShrinkSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;

    private Routine? unlocking;

    public DravelPro() => Paths = new PathPainter(Pieces);

    /// <summary>Raised when the player has joined every pair.</summary>
    public event Action? Solved;

    public PieceRegistry Pieces { get; } = new();

    public PathPainter Paths { get; }

    public StrokeEffects Effects { get; private set; } = null!;

    /// <summary>The parent of every piece.</summary>
    public SceneObject Container { get; private set; } = null!;

    /// <summary>The plate under the cells.</summary>
    public SpriteRenderer SpBoard { get; private set; } = null!;

    /// <summary>The boxes, in the order of the cells' indices.</summary>
    public IReadOnlyList<DotController> BgList => Pieces.boxList;

    private static DravelGameData Data => DravelGameData.getInstance();

    private static SceneObject Blocker => Panels.BackgroundLocked;

    /// <summary>Replaces the board with that of the current level, and blocks all input while its dots bounce in.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void init()
    {
        clearData();
        Data.resetData();
        (Data.tipUsed, Data.CountMove) = (0, 0);
        Data.init();
        Blocker.Active = true;
        BuildPieces(Data.levelData);
        unlocking = StartRoutine(IeUnLock());
    }

    /// <summary>Shows and builds a board that a development tool keeps switched off.</summary>
    public void OpenForTest()
    {
        Data.cLevel = 0;
        Object.Active = true;
        init();
    }

    /// <summary>Removes the board at once, with all that was still to happen on it.</summary>
    public void clearData()
    {
        if (unlocking is { IsRunning: true })
        {
            Blocker.Active = false;
        }

        EndPlay();
        SpBoard.Enabled = false;
        Container.DestroyChildrenNow();
    }

    /// <summary>The board's exit: the pieces shrink away and the plate fades.</summary>
    public void clear()
    {
        EndPlay();
        foreach (var piece in Container.Children)
        {
            piece.ScaleTo(0, ShrinkSeconds);
        }

        SpBoard.FadeTo(0, FadeSeconds);
    }

    public void checkWin()
    {
        if (!Data.isWin && Data.linkedLines.Sum() >= Data.winLinkCount)
        {
            Data.isHolding = false;
            Data.isWin = true;
            Solved?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        var pooler = Game.Pooler;
        pooler.dotPrefab = PieceTemplates.dotPrefab;
        pooler.linkPrefab = PieceTemplates.linkPrefab;
        pooler.squarePrefab = PieceTemplates.squarePrefab;
        pooler.boxPrefab = PieceTemplates.boxPrefab;
    }

    private static IEnumerator<Wait> IeUnLock()
    {
        yield return WaitUtils.Wait1p2Sec;
        Blocker.Active = false;
    }

    private void EndPlay()
    {
        unlocking?.Stop();
        Data.isHolding = false;
        Effects.Clear();
        Pieces.Clear();
    }
}
