/*
 * Opens the shop, the settings and the leaderboards from the bar's keys, and colours the bar to
 * match the skin. The leaderboards depend on a sign-in: a tap sets isClick and either shows them
 * or calls Initialize, and a LoginSucceeded event can then run ShowLeaderboardUI again.
 * Game.isInitLogin is kept outside the bar and picks the branch. The login handlers are attached
 * only between OnEnable and OnDisable.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Services;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>The main menu's bottom bar: shop, leaderboards and settings.</summary>
public sealed partial class BottomMainUI : SkinnedUI
{
    private Image bottomImage = null!;
    private ChangeImageButtonClick[] iconBottomClick = [];

    /// <summary>The player has asked for the leaderboards, so a sign-in leads on to them.</summary>
    private bool isClick;

    public void ShopClick()
    {
        if (TapGuard.Accept())
        {
            Panels.ShopUIPanel.UiElement.ShowUiElement();
        }
    }

    public void SettingClick()
    {
        if (TapGuard.Accept())
        {
            After(Wait.EndOfFrame, MainMenuController.Instance.SettingUIPanel.UiElement.ShowUiElement);
        }
    }

    public void ShowLeaderboardUI()
    {
        if (!TapGuard.Allows)
        {
            return;
        }

        isClick = true;
        var services = MobileServices.GameServices;
        // Until a sign-in has been noted, the tap leads to Initialize even if the services are
        // ready; the success event then brings control back here with the flag set.
        if (!Game.isInitLogin)
        {
            After(Wait.EndOfFrame, services.Initialize);
        }
        else if (services.IsInitialized)
        {
            services.ShowLeaderboards();
        }
        else
        {
            services.Initialize();
        }
    }

    public override void ChangeSkin()
    {
        bottomImage.Color = Skin.ColorUI[ColorMain.Background_Bottom];
        Array.ForEach(iconBottomClick, key => key.Wear(Skin.bottomIconOnOff));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A request made before the bar was last disabled no longer counts, so a later sign-in
        // does not open the leaderboards unasked.
        isClick = false;
        MobileServices.GameServices.LoginSucceeded += OnLoginSucceeded;
        MobileServices.GameServices.LoginFailed += OnLoginFailed;
    }

    protected override void OnDisable()
    {
        MobileServices.GameServices.LoginSucceeded -= OnLoginSucceeded;
        MobileServices.GameServices.LoginFailed -= OnLoginFailed;
    }

    private void OnLoginSucceeded()
    {
        if (isClick && !Game.isInitLogin)
        {
            // Set before the call, so that the second pass goes on to the IsInitialized test, and
            // a repeated success event does nothing.
            Game.isInitLogin = true;
            ShowLeaderboardUI();
        }
    }

    private void OnLoginFailed() => Game.isInitLogin = false;
}
