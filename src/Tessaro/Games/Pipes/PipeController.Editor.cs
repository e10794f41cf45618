namespace Tessaro.Games.Pipes;

// For the developers' harness: these build whatever dataAsset holds, with no frame, and leave the game's own state alone.
public sealed partial class PipeController
{
    private const float VanishSeconds = 0.2f;

    /// <summary>Replaces the board at once.</summary>
    public void StartLevel(LevelText level)
    {
        dataAsset = level;
        StartRoutine(CoStartLevel());
    }

    /// <summary>Shrinks the board away and builds the next.</summary>
    public IEnumerator<Wait> CoTestLevel()
    {
        foreach (var cell in Board.Cells)
        {
            cell.Object.ScaleTo(0, VanishSeconds);
        }

        yield return Wait.Seconds(VanishSeconds);
        yield return Wait.For(CoStartLevel());
    }

    private IEnumerator<Wait> CoStartLevel()
    {
        Board.Clear();
        yield return Wait.EndOfFrame;
        GenerateLevel();
        View.ReturnToLevelSize();
        yield return Wait.EndOfFrame;
        Board.PaintColor();
    }
}
