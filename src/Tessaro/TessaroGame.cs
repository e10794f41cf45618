using Tessaro.Core;
using Tessaro.Menus;
using Tessaro.Menus.Levels;

namespace Tessaro;

/// <summary>What a host needs to know of the game.</summary>
public static class TessaroGame
{
    public const string Name = "Tessaro Puzzles";

    public static Sprite Icon => Sprite.Load("splash/logo");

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
