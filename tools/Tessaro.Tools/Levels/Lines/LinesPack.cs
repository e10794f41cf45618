/*
 * Generates the line levels and checks stored ones against the same table of stages. Generate
 * joins the stages' levels in order and cuts the sequence into difficulties, so the cuts need not
 * fall where a stage ends. Inspect finds a level's stage from its place and applies the
 * short-path, solution and effort tests that LinesStage filters by.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

internal sealed class LinesPack : LevelPack
{
    /// <summary>All levels in playing order. Each stage takes up the effort where the one before it left off.</summary>
    private static readonly LinesStage[] Stages =
    [
        new(Count: 20, Side: 5, Colors: (4, 5), Effort: (20, 50)),
        new(Count: 30, Side: 6, Colors: (5, 6), Effort: (50, 100)),
        new(Count: 50, Side: 7, Colors: (5, 8), Effort: (100, 200)),
        new(Count: 50, Side: 8, Colors: (6, 9), Effort: (200, 450)),
        new(Count: 50, Side: 9, Colors: (7, 10), Effort: (450, 1100)),
        new(Count: 30, Side: 10, Colors: (8, 11), Effort: (1100, 2500)),
        new(Count: 20, Side: 11, Colors: (10, 13), Effort: (2500, 6000)),
    ];

    public override EnumGamePlay Game => EnumGamePlay.Line;

    public override string Name => "lines";

    public override LevelFiles Files { get; } = new LinePerLevel(DravelGameData.Folder);

    public override IReadOnlyList<IReadOnlyList<string>> Generate() =>
        [.. Stages.SelectMany(stage => stage.Generate()).Select(level => level.ToJson()).Chunk(LevelsPerDifficulty)];

    public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        var board = DravelLevel.Read(level);
        var stage = StageOf(difficulty, number);
        // A place beyond the last stage has a null side, which equals no board's side, so the
        // check fails there too.
        level.Require(board.Side == stage?.Side, "its board is the wrong size for its place");
        level.Require(board.FillsBoard(), "its solution leaves a cell empty");
        level.Require(!board.Paths.Any(LevelShape.RunsAlongsideItself), "a path runs alongside itself");
        level.Require(board.HasFewShortPaths(), "too many of its paths are short");
        level.Require(LinesSolver.HasOneFullSolution(board), "its pairs can be joined in another way");

        // Effort is measured afresh, so changing ModelPlayer's costs can push existing levels out
        // of their stage's bounds.
        var effort = ModelPlayer.Effort(board);
        level.Require(stage.Effort.Contains(effort), $"its effort of {effort} is wrong for its place");
        return new LevelReport(effort, board.Identity());
    }

    /// <summary>
    /// Numbers count from 1 within a difficulty. Number 21 of difficulty 0 gives index 20, just
    /// past the first stage's 0 to 19, so it belongs to the stage of side 6.
    /// </summary>
    private static LinesStage? StageOf(EnumDifficulty difficulty, int number) => Stages
        .SelectMany(stage => Enumerable.Repeat(stage, stage.Count))
        .ElementAtOrDefault(((int)difficulty * LevelsPerDifficulty) + number - 1);
}
