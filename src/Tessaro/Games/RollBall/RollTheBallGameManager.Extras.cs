using Tessaro.Core;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.RollBall;

// Changes of scene with no exit and no delay, for a button that wants one.
public sealed partial class RollTheBallGameManager
{
    public static void LoadHomeScene()
    {
        Game.currentScene = SceneIndex.MainMenu;
        SceneLoader.LoadAlone(SceneIndex.MainMenu);
    }

    public void PlayNextLevel()
    {
        Game.SetNextLevel();

        // The new copy of the scene wakes before this one goes, and must not meet this one's singletons.
        UIMain.Instance.DestroyNow();
        GameRBController.Instance.Object.DestroyNow();
        Object.DestroyNow();
        SceneLoader.LoadAlone(SceneIndex.Of(EnumGamePlay.RollTheBall));
    }
}
