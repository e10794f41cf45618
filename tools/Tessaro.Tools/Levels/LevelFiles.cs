using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Platform.Resources;

namespace Tessaro.Tools.Levels;

/// <summary>How a game spreads its levels over files. Paths are relative to content/resources.</summary>
internal abstract class LevelFiles
{
    /// <summary>The files that hold <paramref name="levels"/> as levels 1 and up of a difficulty.</summary>
    public abstract IEnumerable<(string Path, string Text)> Compose(EnumDifficulty difficulty, IReadOnlyList<string> levels);

    /// <summary>The shipped levels of a difficulty, each as one line of JSON.</summary>
    public abstract IReadOnlyList<LevelText> Read(EnumDifficulty difficulty);

    public static string FullPath(string path) => ContentFolder.PathOf(Path.Combine("resources", path));
}
