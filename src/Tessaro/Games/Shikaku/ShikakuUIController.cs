/*
 * Connects the shared scene flow to the Shikaku board: building, clearing, restarting, hints and
 * winning. Progress lives in the GameData singleton, where tipUsed is both the count of regions
 * revealed and the number of the latest one. Hints and retries both erase some paint, then go
 * through RevealHintedRegions.
 */
using Tessaro.Core;
using Tessaro.Games.Shikaku.Clues;
using Tessaro.Services.Analytics;

namespace Tessaro.Games.Shikaku;

/// <summary>The Shikaku scene. A hint reveals the next region and locks it, and a retry keeps what hints have revealed.</summary>
public sealed partial class ShikakuUIController() : GameSceneController<ShikakuUIController>(Traits)
{
    private static readonly GameTraits Traits = new(EnumGamePlay.Shikaku, ScreenName.Shikaku)
    {
        FireworkSize = 0.8f,
        IsFireworkInWorld = true,
    };

    public Shikaku game { get; private set; } = null!;

    public override bool IsReadyForInput => base.IsReadyForInput && game.HasAppeared;

    protected override (long StartTime, int Moves) Effort => (Data.PlayTime, Data.CountMove);

    protected override bool CanHint => Data.tipUsed < Data.levelInfo.Count;

    private static GameData Data => GameData.getInstance();

    /// <summary>A clue of 1 reveals nothing, so the hint goes on to the next region that does.</summary>
    public override void showTip()
    {
        // Stopping at the last region keeps the index in range and leaves one to reveal. With
        // tipUsed at 1 and a clue of 1 in region 2, the loop moves to 2 and the hint reveals
        // region 3.
        while (Data.tipUsed < Data.levelInfo.Count - 1 && Data.levelInfo[Data.tipUsed].Clue is NumberClue { IsOne: true })
        {
            Data.tipUsed++;
        }

        Data.tipUsed++;
        // Paint of this colour outside the answer would otherwise stay on the board, since
        // revealing only paints the answer's cells.
        ClearHint(Data.tipUsed);
        RevealHintedRegions();
        game.showWin();
    }

    /// <summary>Wipes the player's paint of one region.</summary>
    public void ClearHint(int color) => Erase(cell => game.StateOf(cell) == color);

    protected override void BuildLevel()
    {
        game.initSingleMode();
        game.checkAllCorrect();
        View.Frame(game.Bounds);
    }

    protected override void ClearBoard() => game.clear(restart: false);

    protected override void RestartLevel()
    {
        if (Data.tipUsed == 0)
        {
            StartLevel();
            return;
        }

        Erase(cell => !game.IsLocked(cell));
        RevealHintedRegions();
    }

    protected override void OnWon() => Data.isWin = true;

    private void Erase(Func<Cell, bool> isChosen)
    {
        foreach (var cell in Data.Cells.Where(isChosen))
        {
            game.Paint(cell, CellState.Empty);
        }
    }

    private void RevealHintedRegions()
    {
        // Region numbers start at 1 and double as paint colours, while levelInfo starts at 0.
        // Starting from 1 each time also paints and locks the regions that showTip skipped.
        for (var region = 1; region <= Data.tipUsed; region++)
        {
            Data.colorFilled[region] = true;
            foreach (var cell in Data.levelInfo[region - 1].Answer)
            {
                game.Paint(cell, region);
                game.Lock(cell);
            }
        }

        game.checkAllCorrect();
    }
}
