/*
 * Defines the autoplay command, which has robots win a pack's levels and reports the failures. The
 * packs run in parallel, each through one or more Playthrough batches, and the exit code is 0 only
 * if no pack failed.
 */
using System.CommandLine;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Autoplay;

internal sealed class AutoplayTool : ITool
{
    public Command CreateCommand()
    {
        var games = new GameArgument();
        var file = new Option<string>("--levels")
        {
            Description = "Play this file's levels, one JSON level a line.",
            HelpName = "FILE",
        };
        var command = new Command("autoplay", "Win every level in the real scene, by pointer alone.") { games, file };
        command.SetAction(parsed =>
        {
            var levels = parsed.GetValue(file) is { } path ? ReadLevels(path) : null;
            // Counting, unlike a search for the first failure, plays every pack to its end.
            return games.Packs(parsed).AsParallel().Count(pack => !Play(pack, levels)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static string[] ReadLevels(string path) => [.. File.ReadLines(path).Where(line => line.Trim().Length > 0)];

    private static bool Play(LevelPack pack, string[]? levels)
    {
        var (played, failed) = (0, 0);
        // A playthrough puts its levels in the places of the shipped ones, so it can't take more
        // than there are places.
        var playthroughs = levels?.Chunk(Playthrough.MostLevels).Select(batch => new Playthrough(pack, batch));
        foreach (var playthrough in playthroughs ?? [new Playthrough(pack, levels: null)])
        {
            foreach (var (index, problem) in playthrough.Play())
            {
                // The index starts at zero in each batch. After a batch of 250, index 0 is
                // reported as level 251.
                Console.Error.WriteLine($"{pack.Name}: level {played + index + 1}: {problem}");
                failed++;
            }

            played += playthrough.Count;
        }

        Console.WriteLine($"{pack.Name}: won {played - failed} of {played}");
        return failed == 0;
    }
}
