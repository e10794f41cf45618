/*
 * Offers the soak run as a console command. It plays a range of seeds in parallel, prints each
 * result, then the coverage of them all and the number that passed. The exit code is 0 only if no
 * seed failed.
 */
using System.CommandLine;

namespace Tessaro.Tools.Soak;

internal sealed class SoakTool : ITool
{
    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "Play this many seeds in a row.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 10 };
        var pictures = new Option<string>("--pictures") { Description = "Picture each failure here.", HelpName = "DIR" };
        var command = new Command("soak", "Play at random, and fail as soon as anything is amiss.")
        {
            seed, seeds, minutes, pictures,
        };
        command.SetAction(parsed =>
        {
            // From seed 5 with 3 seeds, this plays 5, 6 and 7. Print is part of the parallel
            // query, so a result shows as soon as its seed is done, and not necessarily in seed
            // order.
            var results = Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)).AsParallel()
                .Select(each => Print(SoakRun.Play(each, parsed.GetValue(minutes), parsed.GetValue(pictures))))
                .ToList();
            Console.WriteLine(Coverage.Summarize(results.Select(result => result.Coverage)));
            Console.WriteLine($"soak: {results.Count(result => result.Failure is null)} of {results.Count} seeds passed");
            return results.TrueForAll(result => result.Failure is null) ? 0 : 1;
        });
        return command;
    }

    private static SoakResult Print(SoakResult result)
    {
        // Summary and failure go out in a single call, so that lines from another seed's thread do
        // not come between them.
        Console.WriteLine(result.Failure is null ? result.Summary : $"{result.Summary}\n{result.Failure}");
        return result;
    }
}
