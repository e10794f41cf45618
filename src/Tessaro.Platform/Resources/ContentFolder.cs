namespace Tessaro.Platform.Resources;

/// <summary>The read-only files that ship with the game.</summary>
public static class ContentFolder
{
    /// <summary>The nearest folder named "content": beside a published game, or above a build in a working copy.</summary>
    public static string Root { get; } = Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
