using System.CommandLine;

namespace Tessaro.Tools.Levels;

/// <summary>The names of games on a command line. No name means every game.</summary>
internal sealed class GameArgument : Argument<string[]>
{
    public GameArgument()
        : base("game")
    {
        Description = "The games to work on; all of them if none is named.";
        Arity = ArgumentArity.ZeroOrMore;
        this.AcceptOnlyFromAmong([.. LevelPack.All.Select(pack => pack.Name)]);
    }

    public IReadOnlyList<LevelPack> Packs(ParseResult parsed) => parsed.GetValue(this) is { Length: > 0 } names
        ? [.. LevelPack.All.Where(pack => names.Contains(pack.Name))]
        : LevelPack.All;
}
