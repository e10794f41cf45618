using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Menus;
using Tessaro.Meta.Achievements.Listing;
using Tessaro.Meta.DailyGift;
using Tessaro.Meta.LuckySpin;
using Tessaro.Meta.Offers;
using Tessaro.Meta.Shop;
using Tessaro.Shell;
using Tessaro.Shell.Extras;
using Tessaro.Shell.Win;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core;

/// <summary>Keeps one of each shared panel for the whole run, and moves them to the current scene's canvas.</summary>
[Singleton("GameUIManager", isDontDestroy: true)]
public sealed partial class GameUIManager : Singleton<GameUIManager>
{
    private UIElement? _background;

    public DailyGiftUI DailyGiftUI { get; private set; } = null!;

    /// <summary>Stops all input while it is active.</summary>
    public SceneObject BackgroundLocked { get; private set; } = null!;

    public CongratulationPanel CongratulationPanel { get; set; } = null!;

    public LuckySpinUI LuckySpinUI { get; private set; } = null!;

    public SpecialOfferPanel SpecialOfferPanel { get; set; } = null!;

    public NoInternetPanel NoInternetPanel { get; private set; } = null!;

    public warning Warning { get; private set; } = null!;

    public ChangeSkin ChangeTheme { get; private set; } = null!;

    public PausePanel PausePanel { get; set; } = null!;

    public HowToPlayPanel HowToPlayPanel { get; set; } = null!;

    public ShopUIPanel ShopUIPanel { get; set; } = null!;

    public FreeGiftPanel FreeGiftPanel { get; set; } = null!;

    public WinPanelUI WinPanelUI { get; private set; } = null!;

    public BottomInGame BottomInGame { get; set; } = null!;

    public AchievementUI AchievementUI { get; private set; } = null!;

    public TopBarInGame TopBarInGame { get; set; } = null!;

    /// <summary>The coin counter of the scene's top bar, in the world. While the menu is still loading it has no bar.</summary>
    public Vector3 CoinCounterPosition =>
        Game.IsInMainMenu && MainMenuController.Instance is { } menu && menu.Exists()
            ? menu.TopMain.GetGoldPosition()
            : TopBarInGame.GetGoldPosition();

    /// <summary>Called by every scene's root controller when it starts.</summary>
    /// <param name="trans">The scene's canvas.</param>
    /// <param name="background">The backdrop for its popups; without one the last is used again, if it still exists.</param>
    public void Init(SceneObject trans, UIElement? background)
    {
        _background = background ?? (_background.Exists() ? _background : null);
        _background?.Object.SetParent(trans, keepWorldPlace: true);
        UIManager.Instance?.InitBackgroundQueue(_background, trans);
        HostPanels(trans);
        UIManager.Instance?.RenewBackgrounds();

        if (Game.IsInGame)
        {
            ShowBars();
        }
        else if (Game.IsInMainMenu && DevTools.Scene is null)
        {
            DailyGiftUI.ShowDailyGift(CallbackDailyGift);
        }

        if (DevTools.IsOpen(DevTools.Panels))
        {
            DeveloperPanels.Build(trans);
        }

        BackgroundLocked.Active = false;
    }

    /// <summary>Once the day's gift is claimed, the special offer gets its chance to start.</summary>
    public void CallbackDailyGift(bool isShow)
    {
        if (isShow)
        {
            After(WaitUtils.Wait0p35Sec, Profile.SpecialOfferProfile.CheckSpecialOfferStart);
        }
    }

    /// <summary>A hook for the game scenes, which tell it of every scene that loads.</summary>
    public void LoadMore(SceneObject trans)
    {
    }

    /// <summary>The panel as it is, moved last under the canvas, or a new one from its template.</summary>
    private static T Host<T>(T? panel, Template<T> template, SceneObject canvas)
        where T : Component
    {
        panel ??= template(canvas);
        panel.Object.SetParent(canvas, keepWorldPlace: false);
        return panel;
    }

    private void HostPanels(SceneObject canvas)
    {
        DailyGiftUI = Host(DailyGiftUI, DailyGiftUI.Build, canvas);
        BackgroundLocked ??= canvas.Blocker("BackgroundLocked");
        BackgroundLocked.SetParent(canvas, keepWorldPlace: false);

        CongratulationPanel = Host(CongratulationPanel, CongratulationPanel.Build, canvas);
        LuckySpinUI = Host(LuckySpinUI, LuckySpinUI.Build, canvas);
        SpecialOfferPanel = Host(SpecialOfferPanel, SpecialOfferPanel.Build, canvas);
        NoInternetPanel = Host(NoInternetPanel, NoInternetPanel.Build, canvas);
        Warning = Host(Warning, warning.Build, canvas);
        ChangeTheme = Host(ChangeTheme, ChangeSkin.Build, canvas);
        PausePanel = Host(PausePanel, PausePanel.Build, canvas);
        HowToPlayPanel = Host(HowToPlayPanel, HowToPlayPanel.Build, canvas);
        ShopUIPanel = Host(ShopUIPanel, ShopUIPanel.Build, canvas);
        FreeGiftPanel = Host(FreeGiftPanel, FreeGiftPanel.Build, canvas);
        WinPanelUI = Host(WinPanelUI, WinPanelUI.Build, canvas);
        BottomInGame = Host(BottomInGame, BottomInGame.Build, canvas);
        AchievementUI = Host(AchievementUI, AchievementUI.Build, canvas);
        TopBarInGame = Host(TopBarInGame, TopBarInGame.Build, canvas);
    }
}
