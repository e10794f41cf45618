using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Resources;

/// <summary>The texts under content/resources, by their path without an extension.</summary>
public static class ResourceStore
{
    private static readonly string[] Extensions = [".json", ".jsonl"];
    private static readonly RunSlot<Dictionary<string, string?>> Replacements = new(() => []);

    /// <summary>The resource's text, or null when there is none that can be read.</summary>
    public static string? LoadText(string path)
    {
        if (Replacements.Value.TryGetValue(path, out var replacement))
        {
            return replacement;
        }

        var stem = ContentFolder.PathOf($"resources/{path}");
        var file = Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
        try
        {
            return file is null ? null : File.ReadAllText(file);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    /// <summary>Serves <paramref name="text"/> in place of a resource for the rest of the run; null hides the resource.</summary>
    public static void Replace(string path, string? text) => Replacements.Value[path] = text;
}
