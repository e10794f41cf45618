/*
 * Tests the pause popup over a running Shikaku level: its ways out, the sound and music switches,
 * the theme picker and the rules page. The constructor taps Pause and returns at once, so a test
 * begins while the popup may still be opening. That is why the first tap of a test goes through
 * TapWhenReady.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Ui;
using Tessaro.Shell;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Shell;

public sealed class PausePanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().Open(EnumGamePlay.Shikaku);

    public PausePanelTests() => game.Tap("Pause");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Resume and Close lead back to the same level; the other two leave it for the level list and
    /// the main menu.
    /// </summary>
    [Theory]
    [InlineData("Resume", SceneIndex.FirstGame)]
    [InlineData("Close", SceneIndex.FirstGame)]
    [InlineData("Levels", SceneIndex.LevelScene)]
    [InlineData("PauseHome", SceneIndex.MainMenu)]
    public void Each_way_out_closes_the_popup_and_leads_to_its_scene(string button, int scene)
    {
        game.TapWhenReady(button);
        game.Settle();

        Assert.Equal((scene, false), (game.Manager.currentScene, game.IsShowing<PausePanel>()));
    }

    [Fact]
    public void The_switches_show_their_state_work_at_once_and_are_remembered()
    {
        game.TapWhenReady("Sound");
        // A plain tap will do, since the popup was ready for the tap before.
        game.Tap("Music");
        Assert.Contains("Sound off", game.Texts);
        Assert.Contains("Music off", game.Texts);
        // Looked at without Settle, because the music has to stop with the tap.
        Assert.Null(SoundController.Instance.PlayingMusic);

        game.Tap("Music");
        game.Settle();
        Assert.NotNull(SoundController.Instance.PlayingMusic);

        game.Restart();
        // Sound was tapped once and ends off; Music was tapped twice and ends on. Both values must
        // outlive the restart.
        Assert.Equal((false, true), (game.Profile.IsSoundOn, game.Profile.IsMusicOn));
    }

    [Fact]
    public void Theme_gives_way_to_the_picker()
    {
        game.TapWhenReady("Theme");
        game.Settle();

        Assert.Equal((false, true), (game.IsShowing<PausePanel>(), game.IsShowing<ChangeSkin>()));
    }

    [Fact]
    public void The_rules_of_every_game_are_a_readable_list_in_every_language()
    {
        game.TapWhenReady("Help");
        game.Settle();
        Assert.True(game.IsShowing<HowToPlayPanel>());
        // The same label serves for the whole loop, as SetText and the language change put new
        // text into it.
        var rules = game.Panels.HowToPlayPanel.Object.FindAllBelow<Label>().Single(label => label.Object.Name == "Text");

        foreach (var (id, keys) in game.Manager.gameMasterConfig.howToPlayContentDict)
        {
            // The page takes its rules from the current game, so the id has to be set before
            // SetText.
            game.Manager.currentGameId = (int)id;
            game.Panels.HowToPlayPanel.SetText();
            foreach (var language in Texts.SupportedLanguages)
            {
                Texts.SelectedLanguage = language;
                // Looks at the last rule alone: if it stands at the end as a bullet of its own,
                // followed by a line break, the list was not cut short.
                Assert.EndsWith($"\n* {Texts.Get(keys[^1])}\n", rules.Text, StringComparison.Ordinal);
                // Text that is too long for the page shrinks to fit; below 32 it no longer counts
                // as readable.
                Assert.True(rules.FittedSize >= 32, $"{id} in {language} shrinks to {rules.FittedSize}.");
            }
        }
    }
}
