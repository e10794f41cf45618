using Tessaro.Games.Extras;

namespace Tessaro.Games.Lines.Extras;

/// <summary>Offers to spend a stored tip on one more colour's path.</summary>
public sealed class DravelTipPanel(SceneObject bg, DravelPro board) : TipPanel(bg)
{
    public bool canTick { get; private set; } = true;

    protected override bool IsBoardLocked
    {
        get => Data.isLock;
        set => Data.isLock = value;
    }

    protected override bool HasTips => Data.TipRemain > 0;

    private static DravelGameData Data => DravelGameData.getInstance();

    /// <summary>Replaces the player's paths with the solutions of the hinted colours, and of one more.</summary>
    public override void showTip()
    {
        if (HasTips)
        {
            Data.TipRemain--;
            Data.dravelMain?.refreshView();
        }

        Data.tipUsed++;
        board.Paths.LayOutSolutions(colors: Math.Min(Data.tipUsed, Data.winLinkCount));
    }

    protected override void OnEnable() => canTick = true;
}
