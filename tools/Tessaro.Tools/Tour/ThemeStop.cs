/*
 * Shoots the theme panel, then restarts to the splash and shoots at once, without settling first.
 */
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class ThemeStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        game.Panels.ChangeTheme.UiElement.ShowUiElement();
        game.Settle();
        shoot("theme");

        game.RestartToSplash();
        shoot("splash");
    }
}
