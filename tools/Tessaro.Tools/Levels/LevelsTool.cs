/*
 * Adds the levels command with its two verbs, generate and check. Verb builds each of them and
 * runs its work on the packs that GameArgument selects. Generate writes the files and then goes
 * through Check, which reads them back from disk, so both verbs succeed only if LevelCheck finds
 * no problem.
 */
using System.CommandLine;

namespace Tessaro.Tools.Levels;

internal sealed class LevelsTool : ITool
{
    public Command CreateCommand() => new("levels", "Make or prove the shipped levels.")
    {
        Verb("generate", "Write a game's levels into content/resources, then check them.", (pack, _) => Generate(pack)),
        Verb("check", "Prove that the shipped levels are sound, ordered and all different.", Check, Each),
    };

    /// <summary>
    /// One shared instance, because the value is looked up with the same option that was added to
    /// the command.
    /// </summary>
    private static Option<bool> Each { get; } = new("--each") { Description = "Also print what each sound level measures." };

    /// <param name="work">Does the verb's work on one game, told whether the verb's option was given; false on failure.</param>
    private static Command Verb(string name, string description, Func<LevelPack, bool, bool> work, Option<bool>? option = null)
    {
        var games = new GameArgument();
        var command = new Command(name, description) { games };
        if (option is not null)
        {
            command.Options.Add(option);
        }

        // Count visits every pack, so a game that fails doesn't keep the later ones from their
        // turn; a single failure makes the exit code 1.
        command.SetAction(parsed =>
            games.Packs(parsed).Count(pack => !work(pack, option is not null && parsed.GetValue(option))) == 0 ? 0 : 1);
        return command;
    }

    private static bool Generate(LevelPack pack)
    {
        // Pairs by position, so a pack must return its lists in the order of Difficulties.
        foreach (var (difficulty, levels) in LevelPack.Difficulties.Zip(pack.Generate()))
        {
            foreach (var (path, text) in pack.Files.Compose(difficulty, levels))
            {
                var file = new FileInfo(LevelFiles.FullPath(path));
                file.Directory!.Create();
                File.WriteAllText(file.FullName, text);
            }
        }

        return Check(pack, each: false);
    }

    private static bool Check(LevelPack pack, bool each)
    {
        Action<string, LevelReport>? measured = each ? (resource, report) => Console.WriteLine($"{resource}: {report}") : null;
        var problems = new LevelCheck(pack, measured).FindProblems();
        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"{pack.Name}: {problem}");
        }

        Console.WriteLine(problems.Count == 0 ? $"{pack.Name}: all levels are sound" : $"{pack.Name}: {problems.Count} problems");
        return problems.Count == 0;
    }
}
