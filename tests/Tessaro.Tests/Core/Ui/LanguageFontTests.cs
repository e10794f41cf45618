/*
 * Checks that labels on several panels take on the new typeface when the language changes. The
 * test collects labels from the shop, achievement and congratulation panels, gives them a wrong
 * font, switches to Russian and expects LanguageFont.Current on each. The game is created per test
 * instance and ended by Dispose.
 */
using Tessaro.Core.Ui;
using Tessaro.Meta.Achievements.Listing;
using Tessaro.Meta.Shop;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Core.Ui;

public sealed class LanguageFontTests : IDisposable
{
    private static readonly Typeface Stale = new("Stale");

    private readonly HeadlessGame game = HeadlessGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_of_language_sets_the_hooked_lines_in_its_typeface_again()
    {
        game.Panels.AchievementUI.UiElement.ShowUiElement();
        game.Settle();
        var lines = new[]
        {
            Named(game.Panels.ShopUIPanel.Object.FindAllBelow<ShopItem>().First().Object, "Amount", "Top", "Bonus"),
            Named(game.Panels.AchievementUI.Object.FindAllBelow<AchievementItem>().First().Object, "Name", "Description", "Caption"),
            Named(game.Panels.CongratulationPanel.Object, "Earned", "Amount"),
        }.SelectMany(found => found).ToList();
        // The stale font makes the check meaningful: a label that is not set again keeps it and
        // fails, even where two languages share a typeface.
        lines.ForEach(line => line.Font = Stale);

        game.Profile.SetLanguage = (int)Language.Russian;
        Texts.SelectedLanguage = Language.Russian;

        Assert.All(lines, line => Assert.Equal(LanguageFont.Current, line.Font));
        Assert.Equal(Language.Russian.Typeface(), LanguageFont.Current);
    }

    /// <summary>
    /// Takes the first label of each name below the root. First throws when a name is missing, so a
    /// renamed label fails the test instead of being skipped.
    /// </summary>
    private static IEnumerable<Label> Named(SceneObject root, params string[] names) =>
        names.Select(name => root.FindAllBelow<Label>().First(label => label.Object.Name == name));
}
