using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels;

/// <summary>The 250 levels of one game: how they are made, where they are kept, and what must be true of them.</summary>
internal abstract class LevelPack
{
    public const int LevelsPerDifficulty = 50;

    public static IReadOnlyList<EnumDifficulty> Difficulties { get; } = Enum.GetValues<EnumDifficulty>();

    public static IReadOnlyList<LevelPack> All { get; } = [.. Implementations.Of<LevelPack>().OrderBy(pack => pack.Game)];

    public abstract EnumGamePlay Game { get; }

    /// <summary>The game's name on the command line.</summary>
    public abstract string Name { get; }

    public abstract LevelFiles Files { get; }

    /// <summary>Makes every difficulty's levels, each one line of JSON, easiest first. The result never varies.</summary>
    public abstract IReadOnlyList<IReadOnlyList<string>> Generate();

    /// <summary>Reads a level with the game's own reader, proves it sound and measures it.</summary>
    /// <exception cref="LevelException">The level breaks a rule.</exception>
    public abstract LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number);

    /// <summary>The rules broken by a difficulty as a whole, whose levels have each passed <see cref="Inspect"/>.</summary>
    public virtual IEnumerable<string> InspectTogether(IReadOnlyList<LevelText> levels, EnumDifficulty difficulty) => [];
}
