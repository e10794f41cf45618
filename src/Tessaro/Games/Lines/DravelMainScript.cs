using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Games.Lines.Pieces;
using Tessaro.Platform.Input;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Lines;

/// <summary>The Lines scene, in which the player joins each pair of dots with a path that crosses no other.</summary>
[Singleton(nameof(DravelMainScript), isDontDestroy: false)]
public sealed partial class DravelMainScript() : GameSceneController<DravelMainScript>(Traits)
{
    private static readonly GameTraits Traits = new(EnumGamePlay.Line, ScreenName.Lines) { IgnoresClickFlags = true };

    private long playTime;

    public DravelPro DravelPro { get; private set; } = null!;

    /// <summary>Every cell's box, in the order of the cells' indices.</summary>
    public List<DotController> boxList => DravelPro.Pieces.boxList;

    /// <summary>The link pieces, by name.</summary>
    public Dictionary<string, DotController> linkDict => DravelPro.Pieces.linkDict;

    /// <summary>The squares, by name.</summary>
    public Dictionary<string, DotController> squareDict => DravelPro.Pieces.squareDict;

    protected override (long StartTime, int Moves) Effort => (playTime, Data.CountMove);

    private static DravelGameData Data => DravelGameData.getInstance();

    /// <summary>Builds the level that the game manager names, and starts its clock.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void init()
    {
        playTime = TimeUtils.Now;
        DravelPro.init();
        refreshView();
    }

    /// <summary>Where the pointer is in the world.</summary>
    public static Vector3 GetMousePos() => Pointer.WorldPosition.WithZ();

    /// <summary>Forgets the player's strokes, and offers the hint again.</summary>
    public void refreshView()
    {
        DravelPro.Pieces.ForgetStrokes();
        SetHintInteractable(true);
    }

    /// <summary>The same level afresh, or without the player's paths if hints were bought. After a win, the next level.</summary>
    public void OnRetryClick()
    {
        if (Data.isLock)
        {
            return;
        }

        if (Phase == LevelPhase.Playing && Data.tipUsed == 0)
        {
            // Still the same attempt: its clock runs on, and no new start is reported.
            var started = playTime;
            StartLevel();
            playTime = started;
        }
        else if (Phase == LevelPhase.Won && Game.currentLevel <= Game.CurrentLevelCount)
        {
            StartLevel();
        }
        else
        {
            Retry();
        }
    }

    protected override void OnStart()
    {
        SetCameraSize();
        Data.dravelMain = this;
        base.OnStart();
    }

    protected override void Listen(Subscriptions events) => events.Add<PauseClickEvent>(SettingEventClick);

    protected override void RetryEventCallback(RetryClickEvent e) => OnRetryClick();

    protected override void BuildLevel() => init();

    protected override void ClearBoard() => DravelPro.clearData();

    protected override void RestartLevel() => DravelPro.Paths.ClearStrokes();

    protected override void OnWon()
    {
        DravelPro.Effects.SetEnableCircleSprite(false);
        Data.isWin = true;
    }

    protected override void OnLeaving() => DravelPro.clear();
}
