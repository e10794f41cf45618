/*
 * Visits the tour's stops, apart from games and developer tools, and measures the visible labels
 * in every language. Findings gather in a sorted set, so one run reports them all, each once.
 */
using Tessaro.Platform.Localization;
using Tessaro.Platform.Ui;
using Tessaro.Tools;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Tour;

namespace Tessaro.Tests.WholeGame;

public sealed class ReadabilityTests
{
    /// <summary>Fifteen pixels in a window 540 wide.</summary>
    private const float SmallestSize = 30;

    [Fact]
    public void No_text_of_the_menus_popups_and_cards_shrinks_below_a_readable_size_in_any_language()
    {
        var tooSmall = new SortedSet<string>();
        foreach (var stop in Implementations.Of<ITourStop>().Where(stop => stop is not GameStop && stop.DevTool is null))
        {
            using var game = HeadlessGame.Start(coins: 340);
            stop.Visit(game, _ => tooSmall.UnionWith(Languages.All.SelectMany(TooSmallIn)));
        }

        Assert.True(tooSmall.Count == 0, string.Join('\n', tooSmall));
    }

    /// <summary>
    /// The language is set on the call, but sizes are read only as the result is enumerated.
    /// SelectMany finishes one language before it asks for the next, and collecting the queries
    /// first would measure them all in the last one.
    /// </summary>
    private static IEnumerable<string> TooSmallIn(Language language)
    {
        Texts.SelectedLanguage = language;
        return
            from label in UiPointer.VisibleGraphics().OfType<Label>()
            where label.FittedSize < SmallestSize
            select $"\"{label.Text}\" shrinks to {label.FittedSize:0.#} in {language}.";
    }
}
