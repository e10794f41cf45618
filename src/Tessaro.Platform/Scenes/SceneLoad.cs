namespace Tessaro.Platform.Scenes;

/// <summary>A scene on its way. It is built at the start of the next frame.</summary>
public sealed class SceneLoad(int buildIndex, bool replacesOthers)
{
    public int BuildIndex => buildIndex;

    public bool ReplacesOthers => replacesOthers;

    public bool IsDone { get; internal set; }
}
