using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.MoveBlock;

/// <summary>The sliding-block scene. A hint takes away a block other than the target, and a retry brings all back.</summary>
[Singleton(nameof(MoveBlockMainScript), isDontDestroy: false)]
public sealed class MoveBlockMainScript() : GameSceneController<MoveBlockMainScript>(Traits)
{
    private static readonly GameTraits Traits = new(EnumGamePlay.MoveBlock, ScreenName.Move_Block)
    {
        FireworkSize = 1.2f,
        ReportsRestart = false,
        IgnoresClickFlags = true,
    };

    public blockout BlockOut { get; private set; } = null!;

    /// <summary>The block that was pressed last, while it is on the board.</summary>
    public BlockOnMouseDrag? BlockTrans { get => field.Exists() ? field : null; set; }

    public bool IsVictory => Phase == LevelPhase.Won;

    public override bool IsReadyForInput => base.IsReadyForInput && BlockOut.IsBuilt && !Data.isLock;

    protected override (long StartTime, int Moves) Effort => (Data.PlayTime, Data.CountMove);

    protected override bool CanHint => BlockOut.NextObstacle is not null;

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    public static void BuildScene(SceneObject root) => root.Build<MoveBlockMainScript>("MoveBlock", (scene, controller) =>
    {
        controller.BuildScenery(scene);
        controller.BlockOut = blockout.Build(scene, BoardLayout.PlayArea.Center);
    });

    /// <summary>Writes the occupancy grid to the log, from the bottom row up.</summary>
    public static void ShowLine()
    {
        foreach (var row in BlockOutData.getInstance().Rows)
        {
            Log.Info(row);
        }
    }

    public override void showTip()
    {
        refreshView();
        BlockOut.NextObstacle?.ScaleDestroy();
    }

    /// <summary>Switches the hint button off when the target block is the only one left.</summary>
    public void OnBlockRemoved()
    {
        if (!CanHint)
        {
            SetHintInteractable(false);
        }
    }

    public void refreshView() => SetHintInteractable(true);

    /// <summary>Builds the level that the game manager names, afresh.</summary>
    public void init() => StartLevel();

    public void OnRetryClick() => Retry();

    public void OnUndoClick() => BlockTrans?.SetPositonUndo();

    public void SetPositionBlockInit() => OnUndoClick();

    /// <summary>Replaces every loaded scene with the main menu.</summary>
    public void loadLevelScene() => Panels.GoToMainMenu();

    /// <summary>Widens the view if that is needed for the board's whole width to fit.</summary>
    public void SetCamereSize()
    {
        BlockOut.Box2D.Enabled = true;
        View.LevelSize = Math.Max(BlockOut.GetSizeScreen() / Screen.Aspect, Camera.DefaultSize);
        BlockOut.Box2D.Enabled = false;
    }

    protected override void OnStart()
    {
        Data.main = this;
        SetCamereSize();
        base.OnStart();
    }

    protected override void Listen(Subscriptions events) => events.Add<PauseClickEvent>(SettingEventCallback);

    protected override void BuildLevel()
    {
        BlockOut.HideTray();
        BlockOut.init();
    }

    protected override void ClearBoard() => BlockOut.clear(restart: false);

    protected override void OnWon() => Data.isWin = true;

    protected override void OnLeaving()
    {
        ClearBoard();
        BlockOut.DismissTray();
    }

    private void SettingEventCallback(PauseClickEvent e) => SettingEventClick(e);
}
