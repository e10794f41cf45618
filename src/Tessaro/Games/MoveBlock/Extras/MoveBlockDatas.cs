namespace Tessaro.Games.MoveBlock.Extras;

/// <summary>Loads all the level lines of a difficulty, where <see cref="LevelSource.Line"/> gives one.</summary>
public sealed class MoveBlockDatas
{
    /// <summary>The text that was loaded last.</summary>
    public string datas { get; private set; } = "";

    /// <exception cref="LevelException">There is no such resource.</exception>
    public string[] getDatas(string dataName, int difficultyMode)
    {
        datas = LevelSource.Resource($"{dataName}/{difficultyMode}").Json;
        return getData(dataName);
    }

    /// <summary>Splits the text that was loaded last again. The name is not needed for that.</summary>
    public string[] getData(string dataName) => datas.Split('\n');
}
