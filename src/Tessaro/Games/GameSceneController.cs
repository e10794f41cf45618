using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games;

/// <summary>
/// What every game's scene does for the shell: it starts levels, sells hints, records the win and leaves.
/// A game supplies its board through the abstract members. It is a serialized singleton because the Lines controller
/// must be one, and a serialized singleton registers exactly as a plain one does.
/// </summary>
public abstract partial class GameSceneController<T>(GameTraits traits) : SerializedSingleton<T>, IGameScene
    where T : GameSceneController<T>
{
    private Label refusal = null!;

    public LevelPhase Phase { get; private set; }

    public virtual bool IsReadyForInput => Phase == LevelPhase.Playing && !Panels.BackgroundLocked.Active;

    public BoardCamera View { get; private set; } = null!;

    /// <summary>The scene's canvas.</summary>
    public SceneObject TransParent => Scenery.Canvas;

    protected Scenery Scenery { get; private set; } = null!;

    /// <summary>When the level began, by <see cref="TimeUtils.Now"/>, and the moves made since.</summary>
    protected abstract (long StartTime, int Moves) Effort { get; }

    /// <summary>The size to which the win firework grows.</summary>
    protected virtual float FireworkSize => traits.FireworkSize;

    /// <summary>False while a hint could do nothing, so that it is not charged.</summary>
    protected abstract bool CanHint { get; }

    /// <summary>Gives the hint that has just been paid for.</summary>
    public abstract void showTip();

    public virtual void ChangeSkin()
    {
        Scenery.Background.Sprite = Skin.BackgroundMain;
        Scenery.Background.Color = Skin.BackgroundColorInGame;
    }

    /// <summary>For a game that shows a finish before its win: from here on nothing can be tapped, retried or bought.</summary>
    public void MarkSolved()
    {
        if (Phase == LevelPhase.Playing)
        {
            Phase = LevelPhase.Solved;
            Panels.BlockForWin();
        }
    }

    /// <summary>Records the win and hands over to the win popup, once for each level that is built.</summary>
    public void gameWin()
    {
        if (Phase is not (LevelPhase.Playing or LevelPhase.Solved))
        {
            return;
        }

        Phase = LevelPhase.Won;
        HideWarning();
        Profile.SpecialOfferProfile.AddLevelPassNumber(1);
        LevelAnalytics.ReportWin(Effort.StartTime, Effort.Moves);
        OnWon();
        Panels.GameWin(View.Camera, traits.WinZoom);
        var fireworkParent = traits.IsFireworkInWorld ? Object : TransParent;
        Game.EffectController.CallFxWin(fireworkParent, FireworkSize, traits.HasLargeFirework);
        SetHintInteractable(false);
    }

    protected static void SetHintInteractable(bool isInteractable) => Panels.BottomInGame.BtnHint.Interactable = isInteractable;

    protected static void HideWarning() => Panels.Warning.UiElement.Hide(instant: false);

    /// <summary>The first line of a scene's layout: the camera, the background and the canvas.</summary>
    protected Scenery BuildScenery(SceneObject root, float cameraSize = Camera.DefaultSize)
    {
        Scenery = Scenery.Build(root, cameraSize);
        View = new BoardCamera(Scenery.Camera);
        refusal = TransParent.Prose("Refusal", Metrics.HeadingSize).Localize("T_N_BadLevel");
        refusal.Place(0, 0, 840, 400).Colored(colors => colors.Text).Enabled = false;
        return Scenery;
    }

    /// <summary>Reads and builds the level that the game manager names. The board is clear when this is called.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    protected abstract void BuildLevel();

    /// <summary>Removes the board, if there is one, with all that is still to happen on it.</summary>
    protected abstract void ClearBoard();

    /// <summary>A retry of a level that is being played. By default it is built afresh.</summary>
    protected virtual void RestartLevel() => StartLevel();

    protected virtual void OnWon()
    {
    }

    /// <summary>Builds the level that the scene opens with. By default that is done at once.</summary>
    protected virtual void OpenFirstLevel() => StartLevel();

    /// <summary>Starts the board's exit. By default it is simply removed.</summary>
    protected virtual void OnLeaving() => ClearBoard();

    protected override void OnStart()
    {
        Panels.Init(TransParent, Scenery.Backdrop);
        Sound.ChangeBackgroundMusic(SoundType.M_Gameplay, isLoop: true);
        ChangeSkin();
        OpenFirstLevel();
        if (traits.Screen is not null)
        {
            TrackingManager.TrackScreen(traits.Screen);
            LevelAnalytics.ReportStart();
        }
    }

    /// <summary>Replaces the board with the level that the game manager names, or with a message if that is refused.</summary>
    protected void StartLevel()
    {
        if (Phase == LevelPhase.Solved)
        {
            Panels.BackgroundLocked.Active = false;
        }

        ClearBoard();
        HideWarning();
        SetHintInteractable(true);
        Phase = LevelPhase.Playing;
        refusal.Enabled = false;
        try
        {
            BuildLevel();
        }
        catch (LevelException error)
        {
            Log.Error(error.Message);
            ClearBoard();
            SetHintInteractable(false);
            Phase = LevelPhase.Empty;
            refusal.Enabled = true;
        }

        View.ReturnToLevelSize();
        Panels.TopBarInGame.SetLevelText();
    }

    protected IEnumerator<Wait> IeLoadScene(int scene)
    {
        yield return Wait.Seconds(traits.LeaveSeconds);
        yield return SceneChange.Switch(SceneIndex.Of(traits.Game), scene);
    }
}
