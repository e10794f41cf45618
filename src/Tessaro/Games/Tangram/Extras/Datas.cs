using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Tangram.Extras;

/// <summary>Loads all of a difficulty's lines. The game itself takes only one, from <see cref="LevelSource"/>.</summary>
public sealed class Datas
{
    /// <summary>The text that was loaded last.</summary>
    public string datas { get; private set; } = "";

    /// <summary>Room for a caller's own tables, which every load empties.</summary>
    public Dictionary<string, Dictionary<string, string>> data { get; private set; } = [];

    public string[] getData(string dataName) => getData(dataName, Game.currentDifficulty);

    /// <exception cref="LevelException">There is no such text.</exception>
    public string[] getData(string dataName, int difficultyId)
    {
        datas = LevelSource.Resource($"{dataName}/{difficultyId}").Json;
        data = [];
        return datas.Split('\n');
    }
}
