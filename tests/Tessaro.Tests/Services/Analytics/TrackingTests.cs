/*
 * Sends tracking events through a headless game and reads what reached analytics and the social
 * network. The first and last tests read the journals, while the middle one puts in a social SDK
 * that never becomes ready and records what it is sent.
 */
using Tessaro.Platform;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Events;
using Tessaro.Services.Analytics;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Services.Analytics;

public sealed class TrackingTests
{
    [Fact]
    public void Analytics_gets_an_event_whole_and_the_social_network_gets_it_a_parameter_at_a_time()
    {
        using var game = HeadlessGame.Start();

        TrackingManager.TrackEvent("texts", ("game", "Shikaku"), ("game_level", "3"));
        TrackingManager.TrackEvent("number", "Value", 4);
        TrackingManager.TrackEvent("mixed", ("game", "Line"), ("moves", 9));
        // The journals are read after a restart, so the events must outlive the game that sent
        // them.
        game.Restart();

        Assert.Equal(
            ["""texts  {"game":"Shikaku","game_level":"3"}""", """number  {"Value":4}""", """mixed  {"game":"Line","moves":9}"""],
            Lines(EventJournal.Analytics));
        // Each text parameter becomes an event of its own, and a lone number travels as the
        // event's value. The event that mixes text and a number does not appear here at all.
        Assert.Equal(["""texts  {"game":"Shikaku"}""", """texts  {"game_level":"3"}""", "number 4 "], Lines(EventJournal.Social));

        // The filter drops events the game sends by itself. A missing value or parameter leaves
        // its spaces standing, hence the two spaces in the analytics lines.
        static IEnumerable<string> Lines(EventJournal journal) => journal.Read()
            .Where(entry => entry.Name is "texts" or "number" or "mixed")
            .Select(entry => $"{entry.Name} {entry.Value} {entry.Parameters?.ToJsonString()}");
    }

    [Fact]
    public void An_event_reaches_a_social_network_that_is_not_ready_after_five_real_seconds()
    {
        var sdk = new StalledSocialSdk();
        using var game = HeadlessGame.Start(options: ServicesGame.Prepared(() => OutsideServices.Social = sdk));
        // Hiding the game stops game time, so only a delay counted in real seconds can deliver the
        // event below.
        sdk.GameShownChanged(false);
        Assert.Equal(0, GameTime.Scale);

        TrackingManager.TrackEvent("early");
        game.Wait(4.9f);
        Assert.DoesNotContain("early", sdk.Events);
        game.Wait(10);
        // Passes only if the event came exactly once, however long the wait went on.
        Assert.Single(sdk.Events, "early");

        sdk.GameShownChanged(true);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_journal_keeps_its_latest_events_within_its_cap()
    {
        const int Events = 10_000;
        using var game = HeadlessGame.Start();

        for (var number = 1; number <= Events; number++)
        {
            TrackingManager.TrackScreen($"screen {number}");
        }

        Assert.Equal($"screen {Events}", EventJournal.Analytics.Read()[^1].Name);
        var files = new DirectoryInfo(game.DataFolder).GetFiles("analytics*");
        // The events outgrow one file, so the journal goes over into a second. Older events are
        // given up rather than a third file begun.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventJournal.MaxBytes));
    }

    /// <summary>
    /// Stays unready for good: it never calls finished and IsInitialized is always false. It keeps
    /// the shown-changed callback so that the test can hide and show the game itself.
    /// </summary>
    private sealed class StalledSocialSdk : ISocialSdk
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Null until Initialize runs, so the test may call it only after the game has started.
        /// </summary>
        public Action<bool> GameShownChanged { get; private set; } = null!;

        public bool IsInitialized => false;

        public void Initialize(Action finished, Action<bool> gameShownChanged) => GameShownChanged = gameShownChanged;

        public void ActivateApp() => Assert.Fail("An SDK that is not ready was activated.");

        public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, string>? parameters) => Events.Add(name);
    }
}
