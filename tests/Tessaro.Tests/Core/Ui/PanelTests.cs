/*
 * Checks popups as a player meets them: skins chosen by tapping, and panels that open, close,
 * overlap and outlast a scene change. Popups are opened through their UiElement and then tapped by
 * name. Settle waits for the animations to finish, while Step stops in the middle of them, which
 * the tests of overlapping animations depend on.
 */
using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Core.Ui;

public sealed class PanelTests
{
    [Fact]
    public void A_chosen_skin_applies_at_once_and_survives_a_restart()
    {
        using var game = HeadlessGame.Start();
        // Fetched before the restart so that the last assert can compare references: the restarted
        // game must use this very skin object.
        var light = game.Manager.SkinData.SkinInfos[(int)SkinEnum.Light].Skin;
        game.Panels.ChangeTheme.UiElement.ShowUiElement();

        game.TapWhenReady("Light");
        Assert.Contains(UiPointer.VisibleGraphics(), graphic => graphic is Image image && image.Sprite == light.BackgroundMain);
        game.Restart();

        Assert.Same(light, game.Manager.SpriteCollection);
    }

    [Fact]
    public void A_closing_popup_ignores_taps_and_finishes_closing_when_all_tweens_are_killed()
    {
        using var game = HeadlessGame.Start();
        game.Panels.ChangeTheme.UiElement.ShowUiElement();
        game.TapWhenReady("Close");

        // The popup is still closing at this point. The tap must have no effect, which the
        // unchanged Dark skin shows below.
        game.Tap("Light");
        // Killing the tweens removes the animation that the closing runs on. The popup must still
        // finish and stop covering the menu, or Settings could not be tapped.
        Tweens.KillAll();
        game.Settle();

        Assert.Equal((int)SkinEnum.Dark, game.Profile.SetSkin);
        Assert.True(game.CanTap("Settings"));
    }

    [Fact]
    public void The_backdrop_stays_dark_while_one_popup_gives_way_to_another()
    {
        using var game = HeadlessGame.Start();
        var theme = game.Panels.ChangeTheme.UiElement;
        var gift = game.Panels.FreeGiftPanel.UiElement;
        theme.ShowUiElement();
        game.Settle();

        theme.Hide(instant: false);
        gift.ShowUiElement();
        // A single frame lands while one popup is leaving and the other arriving, when a backdrop
        // that faded out and in again would show an alpha below 1.
        game.Step();

        Assert.Equal(1, gift.bg!.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_popup_that_opens_as_the_scene_changes_still_covers_the_new_scene()
    {
        using var game = HeadlessGame.Start();
        game.TapWhenReady("Shikaku");
        game.Panels.ChangeTheme.UiElement.ShowUiElement();
        game.Settle();

        // The level scene has loaded, but its Back button stays out of reach until the popup above
        // it is closed.
        Assert.Equal((SceneIndex.LevelScene, false), (game.Manager.currentScene, game.CanTap("Back")));
        game.TapWhenReady("Close");
        game.TapWhenReady("Back");
    }

    [Fact]
    public void A_show_during_a_hide_cancels_it_and_the_newest_popup_lies_on_top()
    {
        using var game = HeadlessGame.Start();
        var theme = game.Panels.ChangeTheme.UiElement;
        var gift = game.Panels.FreeGiftPanel.UiElement;
        theme.ShowUiElement();
        gift.ShowUiElement();
        game.Settle();
        Assert.False(game.CanTap("Light"));

        theme.Hide(instant: false);
        // Three frames leave the hide unfinished, so the next call has to cancel it and also lift
        // the popup above the gift panel that covered it before.
        game.Step(3);
        theme.ShowUiElement();
        game.Settle();

        Assert.True(game.IsShowing<ChangeSkin>() && game.CanTap("Light"));
    }
}
