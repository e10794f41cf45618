using Tessaro.Core;
using Tessaro.Games.Trays;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Blocks;

/// <summary>The Blocks scene. A hint places the next piece and locks it, and a retry keeps what hints have placed.</summary>
public sealed partial class BlocksController() : GameSceneController<BlocksController>(Traits)
{
    private static readonly GameTraits Traits = new(EnumGamePlay.Block, ScreenName.Blocks)
    {
        HasLargeFirework = true,
        IsFireworkInWorld = true,
        WinZoom = 4,
    };

    public CreateGrid createGrid { get; private set; } = null!;

    public override bool IsReadyForInput => base.IsReadyForInput && !createGrid.IsDealing;

    /// <summary>The tray scale of the current level.</summary>
    public float scalePiece => createGrid.scalePiece;

    /// <summary>The board's centre: where the board's cell (0, 0) is drawn.</summary>
    public Vector2 center => createGrid.centergrid.ToVector();

    protected override (long StartTime, int Moves) Effort => (createGrid.playTime, createGrid.countMove);

    protected override bool CanHint => !createGrid.IsDealing && createGrid.NextHint is not null;

    public override void showTip()
    {
        if (!BlocksGameData.getInstance().isWin)
        {
            createGrid.MoveHintPoint();
        }
    }

    public override void ChangeSkin()
    {
        base.ChangeSkin();
        ColorBar.Color = Skin.BlockGameBarColor.WithAlpha(TrayArt.FloorAlpha);
    }

    protected override void BuildLevel()
    {
        createGrid.InitGrid();
        View.Frame(createGrid.Bounds);
    }

    protected override void ClearBoard()
    {
        // A deal that is cut short would leave its blocker on. A scene that is being left keeps it.
        if (createGrid.IsDealing && Phase != LevelPhase.Leaving)
        {
            Panels.BackgroundLocked.Active = false;
        }

        createGrid.clear(restart: false);
        board.Object.Active = false;
    }

    protected override void RestartLevel() => createGrid.ResetBoard();

    protected override void OpenFirstLevel() => createGrid.StartRoutine(createGrid.CoInit(StartLevel));

    protected override void OnWon() => BlocksGameData.getInstance().isWin = true;
}
