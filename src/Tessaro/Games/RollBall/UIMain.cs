using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.RollBall;

/// <summary>The roll-the-ball scene. A hint draws the whole solution over the board; a retry builds the level afresh.</summary>
public sealed class UIMain() : GameSceneController<UIMain>(Traits)
{
    private static readonly GameTraits Traits = new(EnumGamePlay.RollTheBall, ScreenName.Roll_The_Ball)
    {
        FireworkSize = 1.4f,
        LeaveSeconds = 0.7f,
        IgnoresClickFlags = true,
    };

    private RollTheBallGameManager rules = null!;

    public override bool IsReadyForInput => base.IsReadyForInput && rules.TakesMoves;

    protected override (long StartTime, int Moves) Effort => (rules.PlayTime, rules.CountMove);

    protected override bool CanHint => !rules.ballScript.move && rules.HintTip is { show: false, IsFullyShown: false };

    public static void BuildScene(SceneObject root) => root.Build<UIMain>("RollTheBall", (scene, controller) =>
    {
        var scenery = controller.BuildScenery(scene);
        controller.rules = RollTheBallGameManager.Build(scene, controller.View);
        scene.Child("Driver").Add<LevelLoader>().Object.Add(new GameRBController(scenery.Backdrop, scenery.Canvas));
        SoundManager.Build(scene);
    });

    public static void GotoMainMenu() => RollTheBallGameManager.LoadHomeScene();

    public void UndoMoveTile() => rules.UndoMoveTile();

    public override void showTip() => rules.HintTip.ShowHintTip();

    public override void ChangeSkin()
    {
        base.ChangeSkin();
        rules.ChangeBackground();
    }

    protected override void BuildLevel() => rules.LoadLevel();

    /// <summary>A retry in the finish may come after the ball has stopped the music, which the new level brings back.</summary>
    protected override void RestartLevel()
    {
        if (rules.ballScript.HasArrived)
        {
            Sound.ChangeBackgroundMusic(SoundType.M_Gameplay, isLoop: true);
        }

        base.RestartLevel();
    }

    protected override void ClearBoard() => rules.Clear();

    protected override void OnLeaving()
    {
        rules.Clear();
        rules.HideBg();
    }

    /// <summary>Pressing the hint button hides a path that is shown, like any press. Drawing that again costs nothing.</summary>
    protected override void SellHint()
    {
        if (Phase == LevelPhase.Playing && rules.HintTip.WasJustHidden)
        {
            showTip();
        }
        else
        {
            base.SellHint();
        }
    }

    protected override void Listen(Subscriptions events) => events.Add<PauseClickEvent>(SettingEventClick);
}
