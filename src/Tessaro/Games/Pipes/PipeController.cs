using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Framework;
using Tessaro.Games.Borders;
using Tessaro.Games.Pipes.Format;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Pipes;

/// <summary>The Pipes scene. A level is won when every end has its colour and no pipe is empty.</summary>
public sealed partial class PipeController() : GameSceneController<PipeController>(Traits)
{
    private const string WarningKey = "T_N_Warning_Pipes";

    /// <summary>Fireworks look as large on every board as they would, unscaled, under a camera of this size.</summary>
    private const float FireworkCameraSize = 5.5f;

    private static readonly GameTraits Traits = new(EnumGamePlay.Pipes, ScreenName.Pipes) { IsFireworkInWorld = true };

    private long PlayTime;

    public PipeBoard Board { get; private set; } = null!;

    public PipeHelp Help { get; private set; } = null!;

    /// <summary>The text of the level on the board.</summary>
    public LevelText dataAsset { get; set; }

    public PipeLevelData levelInfo { get; private set; } = null!;

    /// <summary>A cell's side, in the board's own units.</summary>
    public float blockSize => PipeBoard.blockSize;

    public PipeCell[,] cells => Board.cells;

    public ILookup<PipeCellType, PipeCell> cellTypeDict => Board.cellTypeDict;

    public Slot[,] Slots => Board.Slots;

    /// <summary>The camera size that the level has been given; 1 before the first level.</summary>
    public float orthographicSize { get; private set; } = 1;

    /// <summary>The turns finished in this level.</summary>
    public int CountMove { get; private set; }

    public bool isWin => Phase == LevelPhase.Won;

    public override bool IsReadyForInput => base.IsReadyForInput && !isWaitHint && tipUsed < HintSteps;

    protected override (long StartTime, int Moves) Effort => (PlayTime, CountMove);

    protected override float FireworkSize => orthographicSize / FireworkCameraSize;

    private bool isShowHelp => levelInfo.WantsMixedColor;

    public static float DeviceDiagonalSizeInInches() => Screen.DiagonalInches;

    public override void ChangeSkin()
    {
        base.ChangeSkin();
        Help.ColorBar.Color = Skin.BlockGameBarColor;
    }

    /// <summary>The slot at x = <paramref name="row"/>, y = <paramref name="col"/>, while it exists.</summary>
    public Slot? GetNormalSlot(int row, int col) => ((ISlotBoard)Board).GetNormalSlot(row, col);

    /// <summary>Draws the outer border of the board.</summary>
    public void SetBorder() => Board.SetBorder();

    public void OnTurnFinished()
    {
        Board.PaintColor();
        CountMove++;
        Win(Board.CheckWin());
    }

    protected override void BuildLevel()
    {
        getData();
        InitGrid();
    }

    protected override void ClearBoard()
    {
        tipUsed = 0;
        isWaitHint = false;
        StopRoutines();
        Help.Hide();
        Board.Clear();
    }

    /// <summary>Turns the cells back in place. What hints have revealed stays, as do the clock and the move count.</summary>
    protected override void RestartLevel()
    {
        foreach (var cell in Board.NormalCells.Where(cell => !cell.isHint))
        {
            cell.ResetRotato();
        }

        StartRoutine(CoPaintColor());
    }

    protected override void OnWon() => Help.Hide();

    private void getData() =>
        dataAsset = LevelSource.File((int)EnumGamePlay.Pipes, Game.currentDifficulty, Game.currentLevel);

    private void InitGrid()
    {
        GenerateLevel();
        SetBorder();
        StartRoutine(CoInitGrid());
        PlayTime = TimeUtils.Now;
        CountMove = 0;
    }

    private void GenerateLevel()
    {
        levelInfo = PipeLevelReader.GetLevelData(dataAsset);
        Board.GenerateBoard(levelInfo);
        SetCameraSize(levelInfo.width);
    }

    /// <param name="areEndsSatisfied">If so, the level is won unless a pipe is still empty.</param>
    private void Win(bool areEndsSatisfied)
    {
        if (!areEndsSatisfied || Phase != LevelPhase.Playing)
        {
            return;
        }

        if (Board.IsFilled)
        {
            Sound.PlayOneShot(SoundType.SO_Exit);
            gameWin();
        }
        else if (!Panels.Warning.UiElement.isVisible)
        {
            Panels.Warning.Show(WarningKey);
        }
    }

    private IEnumerator<Wait> CoInitGrid()
    {
        yield return Wait.EndOfFrame;
        yield return WaitUtils.Wait0p015Sec;
        Board.PaintColor();

        yield return Wait.EndOfFrame;
        yield return WaitUtils.Wait1Sec;
        if (isShowHelp && !isWin)
        {
            Help.Show();
        }
    }

    private IEnumerator<Wait> CoPaintColor()
    {
        yield return WaitUtils.Wait0p5Sec;
        Board.PaintColor();
    }
}
