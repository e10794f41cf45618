/*
 * Defines the tour command, which finds the ITourStop implementations, filters them by class name
 * and visits each in both skins. Stops only drive the game and name their shots; the callback
 * passed to them saves the files and keeps the count.
 */
using System.CommandLine;
using Tessaro.Core.Skins;
using Tessaro.Platform.Localization;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class TourTool : ITool
{
    private const int Coins = 340;

    public Command CreateCommand()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Language.English.Code() };
        language.AcceptOnlyFromAmong([.. Languages.All.Select(Languages.Code)]);
        var only = new Option<string>("--only") { Description = "Visit only the stops whose class name contains this." };
        var command = new Command("tour", "Save a picture of every screen, in both skins.") { folder, language, only };
        command.SetAction(parsed =>
        {
            var options = new HeadlessOptions { Language = Languages.FromLocale(parsed.GetValue(language)) };
            // Case is ignored, so "pipes" picks both PipesHarnessStop and PipesStop. Without the
            // option the empty string matches every stop.
            var stops = Implementations.Of<ITourStop>()
                .Where(stop => stop.GetType().Name.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            var pictures = stops.Sum(stop => Visit(stop, options, parsed.GetRequiredValue(folder)));
            Console.WriteLine($"tour: saved {pictures} pictures");
        });
        return command;
    }

    private static int Visit(ITourStop stop, HeadlessOptions options, string folder)
    {
        var pictures = 0;
        foreach (var skin in (SkinEnum[])[SkinEnum.Dark, SkinEnum.Light])
        {
            // Each stop and skin gets its own game, disposed before the next starts, with the
            // stop's DevTool copied into the options.
            using var game = HeadlessGame.Start(Coins, skin, options with { DevTool = stop.DevTool });
            stop.Visit(game, name =>
            {
                // The skin becomes a suffix: "theme" is saved as theme-dark.png and
                // theme-light.png. Shot names therefore need to differ between stops too.
                game.SaveScreenshot(Path.Combine(folder, $"{name}-{skin.ToString().ToLowerInvariant()}.png"));
                pictures++;
            });
        }

        return pictures;
    }
}
