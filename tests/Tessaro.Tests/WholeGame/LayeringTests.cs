/*
 * Checks the layering in two ways. Between assemblies it looks at the references of the compiled
 * libraries, and within the game it searches the source text line by line for names that a folder
 * must not use. Offending lines are returned as text, so a failed assertion shows where they are.
 */
using System.Text.RegularExpressions;
using Tessaro.Platform;
using Tessaro.Platform.Resources;

namespace Tessaro.Tests.WholeGame;

/// <summary>Holds the rules of docs/architecture.md on what may use what.</summary>
public sealed class LayeringTests
{
    private static readonly string[] GameFolders = ["Shikaku", "MoveBlock", "RollBall", "Lines", "Blocks", "Pipes", "Tangram"];

    [Fact]
    public void The_platform_knows_nothing_of_the_game_and_neither_knows_the_window()
    {
        Assert.Empty(OwnOrWindowLibraries(typeof(Run)));
        Assert.Equal(["Tessaro.Platform"], OwnOrWindowLibraries(typeof(TessaroGame)));
    }

    [Fact]
    public void The_framework_uses_nothing_above_it() =>
        Assert.Empty(Uses("Framework", ["Core", "Services", "Meta", "Shell", "Menus", "Games", "DevTools", "TessaroGame"]));

    [Fact]
    public void No_game_uses_another() =>
        Assert.Empty(GameFolders.SelectMany(game => Uses($"Games/{game}", GameFolders.Except([game]))));

    private static IEnumerable<string> OwnOrWindowLibraries(Type user) => user.Assembly.GetReferencedAssemblies()
        .Select(library => library.Name!)
        .Where(name => name.Contains("Tessaro") || name.Contains("SDL"));

    /// <summary>The lines under a folder of the game that import one of the names, or qualify something with it.</summary>
    private static IEnumerable<string> Uses(string folder, IEnumerable<string> names)
    {
        // The name must not follow a word character or a dot. For Lines, "using
        // Tessaro.Games.Lines;" matches, but "text.Lines.Count" does not.
        var use = new Regex($@"(?<![\w.])(Tessaro\.)?(Games\.)?({string.Join('|', names)})[.;]");
        // A folder that doesn't exist makes the search throw, so renaming one can't leave its rule
        // passing over nothing.
        var root = Path.Combine(ContentFolder.Root, "..", "src", "Tessaro", folder);
        return
            from file in Directory.GetFiles(root, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            where use.IsMatch(line)
            select $"{Path.GetFileName(file)}: {line.Trim()}";
    }
}
