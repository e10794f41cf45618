/*
 * Tallies wins and opened popups over a run, so that Summarize can add several runs together.
 * Observe looks over the stage and compares it with its own previous call: a component counts when
 * it is won or open now and was not so then. Calls must come often enough to catch a popup while
 * it is closed, or two showings count as one.
 */
using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Games;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Services.Leaderboards;
using Tessaro.Platform.Services.Reminders;
using Tessaro.Platform.Services.Review;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Soak;

/// <summary>Counts how often each game was seen won and each popup was seen open.</summary>
internal sealed class Coverage
{
    /// <summary>
    /// These are matched by exact type and count as open for as long as they exist.
    /// </summary>
    private static readonly Type[] Cards = [typeof(AdCard), typeof(LeaderboardScreen), typeof(ReviewCard), typeof(Toast)];

    // Whatever exists is listed from then on, so that what was never reached shows as a zero.
    private readonly Dictionary<string, int> popups = Cards.ToDictionary(card => card.Name, _ => 0);
    private readonly Dictionary<string, int> wins = Enum.GetNames<EnumGamePlay>().ToDictionary(name => name, _ => 0);
    private HashSet<Component> seen = [];

    public static string Summarize(IEnumerable<Coverage> runs) =>
        $"wins: {Total(runs.SelectMany(run => run.wins))}\npopups: {Total(runs.SelectMany(run => run.popups))}";

    public void Observe(HeadlessGame game)
    {
        var before = seen;
        seen = [];
        foreach (var component in Stage.FindAll<Component>())
        {
            switch (component)
            {
                // Hidden popups are passed on too, so that Count lists them at zero.
                case BaseUI { UiElement: { risesWhenShown: true } element }:
                    Count(popups, component.GetType().Name, component, element.isVisible);
                    break;
                case IGameScene scene:
                    Count(wins, $"{(EnumGamePlay)game.Manager.currentGameId}", component, scene.Phase == LevelPhase.Won);
                    break;
                case not null when Cards.Contains(component.GetType()):
                    Count(popups, component.GetType().Name, component, isThere: true);
                    break;
            }
        }

        void Count(Dictionary<string, int> counts, string name, Component component, bool isThere)
        {
            // A component that is there in calls 1, 2 and 4 but not in 3 counts twice. Add has to
            // run even for one that was there before, or the next call would take it for new.
            var isNew = isThere && seen.Add(component) && !before.Contains(component);
            counts[name] = counts.GetValueOrDefault(name) + (isNew ? 1 : 0);
        }
    }

    private static string Total(IEnumerable<KeyValuePair<string, int>> counts) =>
        string.Join(", ", counts.GroupBy(count => count.Key, count => count.Value).Select(group => $"{group.Key} {group.Sum()}"));
}
