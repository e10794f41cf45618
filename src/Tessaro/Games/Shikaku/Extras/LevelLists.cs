using Tessaro.Core;

namespace Tessaro.Games.Shikaku.Extras;

/// <summary>Readers for levels that are kept many to a resource. The shipped levels have a file each.</summary>
public static class LevelLists
{
    /// <inheritdoc cref="LenientJson.NestedLevel"/>
    public static string getLevel(this GameData data, int no) => data.LevelText.ParseTree().NestedLevel(no);

    /// <summary>The lines of the one resource that holds a whole difficulty.</summary>
    /// <exception cref="LevelException">The resource is missing.</exception>
    public static string[] LinesOf(EnumGamePlay game, EnumDifficulty difficulty) =>
        LevelSource.Resource($"levels/{game}/{difficulty}".ToLowerInvariant()).Json.Split('\n');
}
