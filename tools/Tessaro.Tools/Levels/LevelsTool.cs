using System.CommandLine;

namespace Tessaro.Tools.Levels;

internal sealed class LevelsTool : ITool
{
    public Command CreateCommand() => new("levels", "Make or prove the shipped levels.")
    {
        Verb("generate", "Write a game's levels into content/resources, then check them.", Generate),
        Verb("check", "Prove that the shipped levels are sound, ordered and all different.", Check),
    };

    private static Command Verb(string name, string description, Func<LevelPack, bool> work)
    {
        var games = new GameArgument();
        var command = new Command(name, description) { games };
        command.SetAction(parsed => games.Packs(parsed).Count(pack => !work(pack)) == 0 ? 0 : 1);
        return command;
    }

    private static bool Generate(LevelPack pack)
    {
        foreach (var (difficulty, levels) in LevelPack.Difficulties.Zip(pack.Generate()))
        {
            foreach (var (path, text) in pack.Files.Compose(difficulty, levels))
            {
                var file = new FileInfo(LevelFiles.FullPath(path));
                file.Directory!.Create();
                File.WriteAllText(file.FullName, text);
            }
        }

        return Check(pack);
    }

    private static bool Check(LevelPack pack)
    {
        var problems = new LevelCheck(pack).FindProblems();
        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"{pack.Name}: {problem}");
        }

        Console.WriteLine(problems.Count == 0 ? $"{pack.Name}: all levels are sound" : $"{pack.Name}: {problems.Count} problems");
        return problems.Count == 0;
    }
}
