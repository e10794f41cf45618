using Tessaro.Framework;
using Tessaro.Platform.Resources;

namespace Tessaro.Core.Data;

// Development tools that draft a catalogue from level folders.
public sealed partial record GameItemInfoData
{
    /// <summary>An entry for each game that has a folder of its lower-case name, by default among the shipped levels.</summary>
    public static GameItemInfoData CreateDataEditor(string? levelsFolder = null) => new(
    [
        .. from game in Enum.GetValues<EnumGamePlay>()
           let folder = FolderOf(game, levelsFolder ?? ContentFolder.PathOf("resources/levels"))
           where Directory.Exists(folder)
           select GameItemInfo.Empty with
           {
               GameId = game,
               Name = game.ToString(),
               SceneName = game.ToString(),
               SpritePath = $"games/{Path.GetFileName(folder)}",
               UnLock = true,
               LevelInDifficulty = GetDifficultyByGame(folder),
           },
    ]);

    /// <summary>The number of level files in each difficulty's sub-folder that has any.</summary>
    public static List<PairIntLong> GetDifficultyByGame(string folder) =>
    [
        .. from difficulty in Enum.GetValues<EnumDifficulty>()
           let levels = FolderOf(difficulty, folder)
           let count = Directory.Exists(levels) ? Directory.GetFiles(levels, "*.json").Length : 0
           where count > 0
           select new PairIntLong((int)difficulty, count),
    ];

    private static string FolderOf(Enum value, string parent) => Path.Combine(parent, value.ToString().ToLowerInvariant());
}
