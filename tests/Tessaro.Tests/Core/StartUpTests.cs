/*
 * Checks the way from the splash scene to the main menu and what stays loaded afterwards. Launch
 * followed by RestartToSplash leaves the game at the splash, where Step advances it a single frame
 * and Settle lets it come to rest. The last test instead uses a started game and reaches the menu
 * from inside a level.
 */
using Tessaro.Core;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Shell;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_shows_no_bar_and_stays_loaded_under_the_menu_without_its_camera()
    {
        using var game = HeadlessGame.Launch();
        game.RestartToSplash();
        Assert.Equal(SceneIndex.Splash, SceneLoader.ActiveIndex);
        Assert.False(game.IsShowing<TopBarInGame>());

        game.Settle();

        Assert.Equal(SceneIndex.MainMenu, game.Manager.currentScene);
        Assert.True(SceneLoader.IsLoaded(SceneIndex.Splash) && game.CanTap("Settings"));
        // Splash and menu are loaded together, so a second camera would mean that the splash had
        // kept its own.
        Assert.Single(Stage.FindAll<Camera>());
    }

    [Fact]
    public void The_menu_is_built_in_the_frame_that_follows_the_first_picture_of_the_splash()
    {
        using var game = HeadlessGame.Launch();
        game.RestartToSplash();

        game.Step();

        Assert.Equal(SceneIndex.MainMenu, SceneLoader.ActiveIndex);
    }

    [Fact]
    public void A_menu_that_replaces_every_scene_keeps_the_panels_and_the_cards_still_follow_the_skin()
    {
        using var game = HeadlessGame.Start().Open(EnumGamePlay.Shikaku);

        game.Panels.GoToMainMenu();
        game.Settle();
        game.Panels.ChangeTheme.UiElement.ShowUiElement();
        game.TapWhenReady("Light");

        // Negating the whole expression demands both: the splash is gone and the bar is hidden.
        Assert.False(SceneLoader.IsLoaded(SceneIndex.Splash) || game.IsShowing<TopBarInGame>());
        Assert.Equal(game.Manager.SpriteCollection.Colors.Surface, Overlay.Theme.Surface);
    }
}
