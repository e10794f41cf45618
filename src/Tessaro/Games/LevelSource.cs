using Tessaro.Core;
using Tessaro.Platform.Resources;

namespace Tessaro.Games;

/// <summary>Finds a level's text among the resources. A level that is not there is a <see cref="LevelException"/>.</summary>
public static class LevelSource
{
    public static LevelText Resource(string path) => Found(path, ResourceStore.LoadText(path));

    /// <summary>For the games that keep a file for each level.</summary>
    public static LevelText File(int gameId, int difficultyId, int level) =>
        Resource($"levels/{(EnumGamePlay)gameId}/{(EnumDifficulty)difficultyId}/{level}".ToLowerInvariant());

    /// <summary>For the games that keep a line for each level, in a file for each difficulty.</summary>
    public static LevelText Line(string folder, int difficultyId, int level)
    {
        var (path, text) = Resource($"{folder}/{difficultyId}");
        var name = $"{path}, line {level}";
        return Found(name, text.Split('\n').ElementAtOrDefault(level - 1));
    }

    private static LevelText Found(string name, string? json) =>
        new(name, json ?? throw new LevelException(name, "it is missing"));
}
