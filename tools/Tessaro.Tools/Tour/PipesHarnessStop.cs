/*
 * Starts with the DevTool harness selected, taps Hard and shoots 1.1 seconds later.
 */
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class PipesHarnessStop : ITourStop
{
    public string DevTool => DevTools.PipesHarness;

    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        game.Tap("Hard");
        game.Wait(1.1f);
        shoot("pipes-harness");
    }
}
