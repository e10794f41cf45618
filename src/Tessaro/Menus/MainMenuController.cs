using System.Diagnostics.CodeAnalysis;
using Tessaro.Core.Audio;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Menus.Settings;
using Tessaro.Menus.Unlocking;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>The root of the main menu, on its canvas. Its three popups are made on first use and go with the scene.</summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>
{
    private UIElement _background = null!;
    private Image BackgroundImage = null!;

    /// <summary>Stops all input while it is active.</summary>
    public SceneObject Locked { get; private set; } = null!;

    public TopMain TopMain { get; private set; } = null!;

    public MainHub MainHub { get; private set; } = null!;

    /// <summary>The bottom bar's element.</summary>
    public UIElement Bottom { get; private set; } = null!;

    [AllowNull]
    public SettingUIPanel SettingUIPanel
    {
        get => field.Exists() ? field : field = SettingUIPanel.Build(Object);
        set;
    }

    public UnLockedGame UnLockedGame => field.Exists() ? field : field = UnLockedGame.Build(Object);

    public UnLockedSuccess UnLockedGameSuccess => field.Exists() ? field : field = UnLockedSuccess.Build(Object);

    /// <summary>Makes the popup if it is missing, without showing it.</summary>
    public void ShowSetting() => _ = SettingUIPanel;

    /// <inheritdoc cref="ShowSetting"/>
    public void ShowUnLockedGame() => _ = UnLockedGame;

    /// <inheritdoc cref="ShowSetting"/>
    public void ShowUnLockedGameSuccess() => _ = UnLockedGameSuccess;

    public void ItemMoveOut() => MainHub.MoveOut();

    public void HideAllMenu()
    {
        Bottom.Hide(instant: false);
        TopMain.HideButton();
        TopMain.UiElement.Hide(instant: false);
    }

    public void ShowAllMenu()
    {
        TopMain.UiElement.ShowUiElement();
        Bottom.ShowUiElement();
        MainHub.MoveIn();
        TopMain.ShowButton();
        Panels.ShopUIPanel.UiElement.Hide(instant: false);
    }

    /// <summary>Tells the player that there is no network, on the first visit of a run only.</summary>
    public void CheckInternetConnected()
    {
        if (Profile.IsShowPopupInternet)
        {
            return;
        }

        Profile.IsShowPopupInternet = true;
        if (!Game.CheckInternetConnection())
        {
            After(Wait.NextFrame, Panels.NoInternetPanel.UiElement.ShowUiElement);
        }
    }

    public void ChangeSkin() => BackgroundImage.WearBackground();

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayHomeMusic();
        Panels.Init(Object, _background);
        TrackingManager.TrackScreen(ScreenName.Game_Select);
    }

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnStart()
    {
        CheckInternetConnected();
        if (Game.IsInMainMenu)
        {
            After(Wait.EndOfFrame, () => AdManager.Instance?.ShowBanner(BannerPos.Bottom));
        }

        PlayHomeMusic();
        Locked.Active = false;
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private static void PlayHomeMusic() => Sound.ChangeBackgroundMusic(SoundType.M_Home, isLoop: true);

    private void OnSceneLoaded(int buildIndex) => Panels.LoadMore(Object);
}
