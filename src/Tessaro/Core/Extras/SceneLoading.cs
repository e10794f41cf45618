using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Extras;

/// <summary>Replaces every loaded scene with the main menu, a second after it starts.</summary>
public sealed class SceneLoading : Component
{
    protected override void OnStart() => After(WaitUtils.Wait1Sec, () =>
    {
        Game.currentScene = SceneIndex.MainMenu;
        SceneLoader.LoadAlone(SceneIndex.MainMenu);
    });
}
