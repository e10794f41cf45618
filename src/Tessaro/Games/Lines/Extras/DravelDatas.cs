namespace Tessaro.Games.Lines.Extras;

/// <summary>Loads all the lines of a level resource, where the game itself reads just one.</summary>
public sealed class DravelDatas
{
    public const int difficulty = 0;

    /// <summary>The resource that was loaded last.</summary>
    public LevelText datas { get; private set; }

    /// <exception cref="LevelException">The resource is missing.</exception>
    public string[] getDatas(string dataName, int difficultMode)
    {
        datas = LevelSource.Resource($"{dataName}/{difficultMode}");
        return datas.Json.Split('\n');
    }

    /// <inheritdoc cref="getDatas"/>
    public string[] getData(string dataName) => getDatas(dataName, difficulty);
}
