using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core;

/// <summary>The steps that every change of scene ends with, after its caller has blocked input and waited for its exit.</summary>
public static class SceneChange
{
    /// <summary>
    /// Loads <paramref name="to"/> beside <paramref name="from"/>, and has the old scene unloaded at the end of that
    /// frame: late enough for the new one to take over the shared panels, and for the routine that waits here to finish.
    /// </summary>
    public static Wait Switch(int from, int to)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            // The new scene reads this while it is created.
            Game.currentScene = to;
            var load = SceneLoader.Load(to);
            yield return Wait.Until(() => load.IsDone);
            SceneLoader.Unload(from);
        }
    }
}
