using Tessaro.Games.Extras;
using Tessaro.Platform.Storage;

namespace Tessaro.Games.MoveBlock.Extras;

/// <summary>Offers to spend a stored tip on removing a block.</summary>
public sealed class MoveBlockTipPanel(SceneObject bg) : TipPanel(bg)
{
    private const string TipStartKey = "tipStart";

    protected override bool IsBoardLocked
    {
        get => Data.isLock;
        set => Data.isLock = value;
    }

    protected override bool HasTips => Data.TipRemain > 0;

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    /// <summary>Removes a block at once. With no block to remove, no tip is spent.</summary>
    public override void showTip()
    {
        if (Data.main is not { BlockOut.NextObstacle: { } block } main)
        {
            return;
        }

        if (HasTips)
        {
            Data.TipRemain--;
            main.refreshView();
        }

        block.RemoveAtOnce();
    }

    /// <summary>Does nothing: the panel shows no count that could go stale.</summary>
    public void checkUI()
    {
    }

    protected override void OnSliding() => Data.tickStartTime = Prefs.GetString(TipStartKey, "0");
}
