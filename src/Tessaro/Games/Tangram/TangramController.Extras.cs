namespace Tessaro.Games.Tangram;

// For a control of the scene to be bound to. None is at present.
public sealed partial class TangramController
{
    /// <summary>Loads the level that the game manager names.</summary>
    public void init() => StartLevel();

    /// <summary>Builds the level afresh, without what hints have placed.</summary>
    public void OnRetryClick()
    {
        if (!Data.isLock)
        {
            GetTangram.clear(restart: true);
        }
    }

    /// <summary>Does nothing: the pause popup leads to the level list.</summary>
    public void loadLevelScene()
    {
    }
}
