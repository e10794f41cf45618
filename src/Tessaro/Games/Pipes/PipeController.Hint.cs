namespace Tessaro.Games.Pipes;

// Three paid steps each turn a further third of the cells to their solution. After them a hint is a free replay.
public sealed partial class PipeController
{
    private const int HintSteps = 3;

    public int tipUsed { get; private set; }

    /// <summary>A paid step is running, and keeps taps and further hints away.</summary>
    public bool isWaitHint { get; private set; }

    protected override bool CanHint => !isWaitHint && !IsAllRevealed;

    /// <summary>How many cells each step has turned when it is over.</summary>
    private int[] hintArray
    {
        get
        {
            var count = Board.NormalCells.Count();
            return [count / HintSteps, 2 * (count / HintSteps), count];
        }
    }

    private bool IsAllRevealed => !Board.NormalCells.Any(IsSecret);

    public override void showTip() => StartRoutine(CoShowTip());

    /// <summary>Turns every cell to its solution, with no charge and no test for a win.</summary>
    public void PlayHint() => StartRoutine(CoPlayHint(hintArray[^1]));

    protected override void SellHint()
    {
        if (Phase != LevelPhase.Playing || isWaitHint || !IsAllRevealed)
        {
            base.SellHint();
        }
        else if (CanPayForHint())
        {
            PlayHint();
        }
    }

    private static bool IsSecret(PipeCell cell) => cell is { CanTurn: true, isHint: false };

    private IEnumerator<Wait> CoShowTip()
    {
        // A step that would reveal nothing is passed over, so that the coins always buy something.
        tipUsed = 1 + Array.FindIndex(hintArray, count => Board.NormalCells.Take(count).Any(IsSecret));
        isWaitHint = true;
        yield return Wait.For(CoPlayHint(hintArray[tipUsed - 1]));

        Win(Board.CheckWin());
        isWaitHint = isWin;
    }

    private IEnumerator<Wait> CoPlayHint(int count)
    {
        foreach (var cell in Board.NormalCells.Take(count))
        {
            cell.HintRotate();
        }

        yield return WaitUtils.Wait0p35Sec;
        Board.PaintColor();
        yield return Wait.EndOfFrame;
    }
}
