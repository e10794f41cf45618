/*
 * Reuses one how-to-play panel for every EnumGamePlay value; currentGameId is set before
 * SetTextContent so that the text follows it. Shikaku gives "rules-shikaku".
 */
using Tessaro.Core;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

/// <summary>The rules of every game.</summary>
internal sealed class RulesStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        foreach (var shown in Enum.GetValues<EnumGamePlay>())
        {
            game.Manager.currentGameId = (int)shown;
            game.Panels.HowToPlayPanel.SetTextContent();
            game.Settle();
            shoot($"rules-{shown}".ToLowerInvariant());
        }
    }
}
