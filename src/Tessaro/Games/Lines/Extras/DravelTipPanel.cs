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

    /// <summary>
    /// Replaces the player's paths with the solutions of the hinted colours, and of one more. Once every colour has
    /// been shown, it only clears the board.
    /// </summary>
    public override void showTip()
    {
        if (HasTips)
        {
            Data.TipRemain--;
            Data.dravelMain?.refreshView();
        }

        board.Paths.LayOutSolutions(colors: Data.tipUsed < Data.winLinkCount ? Data.tipUsed + 1 : 0);
        Data.tipUsed++;
    }

    protected override void OnEnable() => canTick = true;
}
