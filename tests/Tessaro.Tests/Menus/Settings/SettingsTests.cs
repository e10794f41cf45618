/*
 * Checks that the settings popup changes sound, music, language and theme and that these outlive a
 * restart. OpenSettings starts a headless game in a given language and opens the popup. The
 * language has two sides that can differ for a while, the one in use in Texts and the flag in the
 * middle of the strip, so CenteredFlag is compared along with Texts.SelectedLanguage.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Menus.Settings;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Menus.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_music_language_and_theme_are_kept_over_a_restart()
    {
        using var game = OpenSettings();
        foreach (var button in (string[])["Sound", "Music", "LanguageRight", "Theme", "Light"])
        {
            game.TapWhenReady(button);
        }

        Assert.Null(SoundController.Instance.PlayingMusic);
        Assert.Contains("Nuevo", game.Texts);

        game.Restart();
        game.Tap("Settings");
        game.Settle();

        Assert.Contains(Texts.Get("B_PU_P_SOff"), game.Texts);
        Assert.Contains(Texts.Get("B_PU_P_MOff"), game.Texts);
        Assert.Equal((Language.Spanish, Language.Spanish), (Texts.SelectedLanguage, CenteredFlag()));
        Assert.Equal((int)SkinEnum.Light, game.Profile.SetSkin);
    }

    [Theory]
    [InlineData("LanguageLeft", true)]
    [InlineData("LanguageRight", false)]
    public void The_arrows_stop_at_the_outer_flags(string arrow, bool endsOnFirst)
    {
        using var game = OpenSettings(Language.French);
        var last = Languages.All[endsOnFirst ? 0 : ^1];

        // As many taps as there are languages is more than the distance from any flag to either
        // end, so the last taps push against the stop.
        for (var taps = 0; taps < Languages.All.Count; taps++)
        {
            game.Tap(arrow);
        }

        game.Settle();
        Assert.Equal((last, last), (Texts.SelectedLanguage, CenteredFlag()));
    }

    [Theory]
    [InlineData(true, Language.Spanish)]
    [InlineData(false, Language.English)]
    public void A_flag_is_taken_at_the_next_press_if_it_was_dragged_to_the_middle(bool isDragged, Language taken)
    {
        using var game = OpenSettings();
        var flags = Stage.FindAll<FlatItem>().OrderBy(flag => flag.Index)
            .Select(flag => HeadlessHost.ScreenRect(flag.Object)).ToList();

        game.Down(flags[1].Center);
        game.Move(flags[isDragged ? 0 : 1].Center);
        game.Wait(0.5f);
        game.Up();
        game.Settle();
        // Both cases bring the Spanish flag to the middle while English stays in use. Only the
        // press on Close tells them apart: it takes Spanish if the flag was dragged there and
        // keeps English if it was merely pressed.
        Assert.Equal((Language.English, Language.Spanish), (Texts.SelectedLanguage, CenteredFlag()));

        game.Tap("Close");
        game.Settle();
        Assert.Equal(taken, Texts.SelectedLanguage);
    }

    [Fact]
    public void The_rate_button_asks_for_a_rating()
    {
        using var game = OpenSettings();

        game.Tap("Rate");
        game.Settle();

        Assert.True(game.CanTap("ReviewClose"));
    }

    private static HeadlessGame OpenSettings(Language language = Language.English)
    {
        var game = HeadlessGame.Start(options: new HeadlessOptions { Language = language });
        game.Tap("Settings");
        game.Settle();
        return game;
    }

    /// <summary>
    /// Flag indexes count from 1 and the list from 0, hence the - 1. Single throws unless exactly
    /// one flag is centred.
    /// </summary>
    private static Language CenteredFlag() =>
        Texts.SupportedLanguages[Stage.FindAll<FlatItem>().Single(flag => flag.IsCentered).Index - 1];
}
