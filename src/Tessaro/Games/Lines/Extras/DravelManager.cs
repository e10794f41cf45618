namespace Tessaro.Games.Lines.Extras;

/// <summary>Prepares the game's list of level states, and finds objects by name.</summary>
public sealed class DravelManager
{
    private static readonly RunSlot<DravelManager> Instance = new(() => new DravelManager());

    private DravelManager() => init();

    public static DravelManager getInstance() => Instance.Value;

    /// <summary>Starts the list afresh at every call.</summary>
    public void init() => DravelGameData.getInstance().levelStates = [];

    /// <summary>Of several with the name, the last in the scene's order.</summary>
    public SceneObject? getObjectByName(string name) => Stage.Current.World.Tree().LastOrDefault(item => item.Name == name);
}
