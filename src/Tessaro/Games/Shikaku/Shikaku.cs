using Tessaro.Core.Skins;
using Tessaro.Games.Borders;
using Tessaro.Games.Shikaku.Clues;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Shikaku;

/// <summary>The board: its cells' colours and outlines, and the check of its regions.</summary>
public sealed partial class Shikaku : Component, ISlotBoard
{
    private const string WarningKey = "T_N_Warning";

    private readonly RegionCheck regionCheck = new();
    private bool hasGaps;

    /// <summary>While on, nothing is checked.</summary>
    public bool testmode { get; set; }

    /// <summary>The check has found the board solved. The win is announced when the stroke ends.</summary>
    public bool win { get; private set; }

    private static GameData Data => GameData.getInstance();

    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void initSingleMode()
    {
        Data.resetData();
        initGame();
    }

    public void clear(bool restart)
    {
        win = hasGaps = false;
        StopRoutines();
        gridContainer?.DestroyNow();
        EndStroke();
        if (restart)
        {
            initSingleMode();
        }
    }

    public int StateOf(Cell cell) => Data.gridStates[cell.X, cell.Y];

    /// <summary>Gives a cell to a region, or with 0 empties it. A clue cell never changes.</summary>
    public void Paint(Cell cell, int region)
    {
        if (!CellState.IsClue(StateOf(cell)))
        {
            SetState(cell, region);
        }
    }

    public bool IsLocked(Cell cell) => HintStarStatus[cell.X, cell.Y];

    /// <summary>Keeps a cell from being painted over or erased.</summary>
    public void Lock(Cell cell)
    {
        HintStarStatus[cell.X, cell.Y] = true;
        HintStar[cell.X, cell.Y].Enabled = !CellState.IsClue(StateOf(cell));
    }

    /// <summary>Lights the star of each satisfied region. All satisfied is a win, or with empty cells left a warning.</summary>
    public void checkAllCorrect()
    {
        if (win || testmode)
        {
            return;
        }

        ReDraw();
        Data.nCorrect = 0;
        for (var region = 1; region <= Data.levelInfo.Count; region++)
        {
            checkCorrect(region);
        }

        ShineSatisfiedRegions();
        var isSatisfied = Data.nCorrect == Data.levelInfo.Count;
        hasGaps = isSatisfied && Data.Cells.Any(cell => StateOf(cell) == CellState.Empty);
        win = isSatisfied && !hasGaps;
        WarnOfGaps();
    }

    public void showWin()
    {
        if (win)
        {
            ShikakuUIController.Instance.gameWin();
        }
    }

    /// <summary>Gives every cell the outline that joins it to the neighbours of its own region.</summary>
    public void ReDraw()
    {
        foreach (var cell in listAllTag_Cell_Grid)
        {
            var code = GetSurroundWaterInfo(cell.rowX, cell.colY, Data.gridStates[cell.rowX, cell.colY]);
            cell.SpriteRenderer.Sprite = GetTiledSprite(code, Skin);
            cell.Sheen.Sprite = ShikakuArt.SheenOf(code);
        }
    }

    private static Sprite GetTiledSprite(string surroundTilesInfo, SpriteCollection spriteCollection) =>
        spriteCollection.CellSprites[CellTiling.IndexOf(surroundTilesInfo)];

    private string GetSurroundWaterInfo(int col, int row, int color)
    {
        Span<char> code = stackalloc char[CellTiling.Neighbours.Count];
        for (var place = 0; place < code.Length; place++)
        {
            var other = new Cell(col, row) + CellTiling.Neighbours[place];
            var isJoined = other.IsInside(Data.gridSizeX, Data.gridSizeY)
                && CellState.RegionOf(StateOf(other)) == CellState.RegionOf(color);
            code[place] = isJoined ? CellTiling.Joined : CellTiling.Apart;
        }

        return new string(code);
    }

    private void SetState(Cell cell, int state)
    {
        Data.gridStates[cell.X, cell.Y] = state;
        listAllTag_Cell_Grid[cell.X, cell.Y].SpriteRenderer.Color = GameData.colors[CellState.RegionOf(state)];
    }

    private void checkCorrect(int checkColor)
    {
        var isSatisfied = regionCheck.checkCorrect(Data.gridStates, checkColor, Data.levelInfo[checkColor - 1]);
        Light(StarOf(checkColor), isSatisfied);
        Data.nCorrect += isSatisfied ? 1 : 0;
    }

    private SpriteRenderer StarOf(int region)
    {
        var (x, y) = Data.levelInfo[region - 1].ClueCell;
        return listAllTag_Star[x, y]!;
    }

    private void ShineSatisfiedRegions()
    {
        foreach (var cell in listAllTag_Cell_Grid)
        {
            var region = CellState.RegionOf(Data.gridStates[cell.rowX, cell.colY]);
            cell.Sheen.Enabled = region != CellState.Empty && StarOf(region).Enabled;
        }
    }

    private void WarnOfGaps()
    {
        StopRoutines();
        if (hasGaps)
        {
            StartRoutine(IeShowWarning());
        }
    }

    private IEnumerator<Wait> IeShowWarning()
    {
        yield return WaitUtils.Wait0p5Sec;
        if (isMoveUp)
        {
            Panels.Warning.Show(WarningKey);
        }
    }
}
