using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Skins;
using Tessaro.Menus;
using Tessaro.Menus.Levels;

namespace Tessaro;

/// <summary>What a host needs to know of the game.</summary>
public static class TessaroGame
{
    public const string Name = "Tessaro Puzzles";

    public static Sprite Icon => Sprite.Load("splash/logo");

    /// <summary>
    /// Once the tables are read, makes on a worker thread what the first scene needs and every run shares: the splash
    /// art's picture, and both skins' sprites, which the theme picker shows side by side, with their maps' lookups.
    /// Nothing waits for it.
    /// </summary>
    /// <remarks>
    /// Pictures are parsed one at a time in the order asked for: the art, which the first frame paints, goes before the
    /// skins' dozens.
    /// </remarks>
    public static void WarmUp(Task tables) => tables.ContinueWith(
        read =>
        {
            var icon = Icon;
            foreach (var skin in DataAsset.Load<SkinData>().SkinInfos)
            {
                skin.Skin.CompileLookups();
            }

            icon.ToPixels(1, 1);
        },
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnRanToCompletion,
        TaskScheduler.Default);

    /// <summary>In build order: see <see cref="SceneIndex"/>.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("SplashScene", SplashScreen.BuildScene),
        new("MainMenu", root => (DevTools.Scene ?? MainMenuController.BuildScene)(root)),
        new("LevelScene", LevelUIController.BuildScene),
        new("Shikaku", Games.Shikaku.ShikakuUIController.BuildScene),
        new("MoveBlock", Games.MoveBlock.MoveBlockMainScript.BuildScene),
        new("RollTheBall", Games.RollBall.UIMain.BuildScene),
        new("Lines", Games.Lines.DravelMainScript.BuildScene),
        new("Blocks", Games.Blocks.BlocksController.BuildScene),
        new("Pipes", Games.Pipes.PipeController.BuildScene),
        new("Tangram", Games.Tangram.TangramController.BuildScene),
    ];
}
