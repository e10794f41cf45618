/*
 * Checks rules that several panels share, each in a full headless game: texts follow a change of
 * language, previews in an editor pay without a video, and coins on their way survive a change of
 * scene. The language check builds the same screens twice, from different starting languages, and
 * compares the texts they end with.
 */
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Ui;
using Tessaro.Platform;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Services.Ads;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta;

/// <summary>What holds for the reward panels and the panels around a game alike.</summary>
public sealed class SharedPanelTests
{
    [Fact]
    public void No_panel_keeps_a_text_of_the_language_before() =>
        Assert.Equal(TextsInRussian(startedIn: Language.Russian), TextsInRussian(startedIn: Language.English));

    [Theory]
    [InlineData("FreeGiftVideo")]
    [InlineData("Buy")]
    public void A_preview_in_an_authoring_tool_pays_without_a_video(string button)
    {
        using var game = HeadlessGame.Start(options: new() { Device = DeviceKind.Editor });
        game.Show(button == "Buy" ? game.Panels.ShopUIPanel : game.Panels.FreeGiftPanel);

        game.TapWhenReady(button);
        // No video may be showing after the tap, so the coins counted below come from the button
        // alone.
        Assert.Null(AdInventory.Current.Showing);
        game.TakeCoins();

        Assert.Equal(button == "Buy" ? Shipped.Package : Shipped.Video, game.Profile.GoldCount);
    }

    [Fact]
    public void Coins_that_are_still_flying_when_the_scene_changes_arrive_and_free_the_bars()
    {
        using var game = HeadlessGame.Start().Open(EnumGamePlay.Shikaku);
        game.Panels.AchievementUI.UiElement.ShowUiElement();
        var first = Shipped.Tiers(AchievementType.UseHint)[0];
        // The key of a tier is the number of hints it asks for and its value the coins it pays, so
        // this just reaches the first tier.
        game.Profile.AchievementProfile.UseHint = first.Key;
        game.TapWhenReady("ClaimAll");
        game.TapWhenReady("Claim");

        // The scene is left without settling first, as settling could let the coins land before
        // the change.
        game.Panels.GoToMainMenu();
        game.WaitUntil(() => !game.Manager.IsShowPopupClaim);

        Assert.Equal(first.Value, game.Profile.GoldCount);
    }

    private static List<string> TextsInRussian(Language startedIn)
    {
        using var game = HeadlessGame.Start(options: new() { Language = startedIn }).Open(EnumGamePlay.Shikaku);
        var panels = game.Panels;
        panels.GameWin(Camera.Main!);
        game.WaitUntil(() => game.CanTap("Fold"));
        panels.HowToPlayPanel.SetTextContent();
        BaseUI[] others =
        [
            panels.AchievementUI, panels.ShopUIPanel, panels.FreeGiftPanel, panels.LuckySpinUI, panels.SpecialOfferPanel,
            panels.CongratulationPanel, panels.PausePanel, panels.NoInternetPanel,
        ];
        Array.ForEach(others, panel => game.Show(panel));

        // The language changes only after the panels have been filled, so texts written in the
        // starting language have to be replaced.
        Texts.SelectedLanguage = Language.Russian;
        game.Step();

        // The texts are copied into a list before the game is disposed.
        return [.. game.Texts];
    }
}
