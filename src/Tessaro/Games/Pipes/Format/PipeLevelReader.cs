/*
 * Turns a level's JSON text into a PipeLevelData that the board can index and play, or throws.
 * GetLevelData parses the text, passes each list through Entries to deal with nulls, maps the
 * entries to pieces, and has Validate check the finished level before it is returned.
 */
namespace Tessaro.Games.Pipes.Format;

public static class PipeLevelReader
{
    /// <exception cref="LevelException">The game could not play the level.</exception>
    public static PipeLevelData GetLevelData(LevelText text)
    {
        var document = text.Parse(PipeJson.PipeContext.Default.Document);
        // The lists are filled here and not lazily, so a null entry is refused before Validate
        // runs.
        var level = new PipeLevelData(
            document.W,
            document.H,
            [.. Entries(text, document.I).Select(entry => ReadEndPoint(entry, PipeType.Start))],
            [.. Entries(text, document.E).Select(entry => ReadEndPoint(entry, PipeType.End))],
            ReadPipes(Entries(text, document.P)));
        Validate(text, level);
        return level;
    }

    /// <summary>
    /// Letters are case-sensitive. A missing or unknown one becomes None, which Validate refuses
    /// later.
    /// </summary>
    public static PipeType GetPipeType(string? typeStr) => typeStr switch
    {
        "l" => PipeType.Curve,
        "r" => PipeType.Straight,
        "t" => PipeType.TriStraight,
        _ => PipeType.None,
    };

    /// <summary>
    /// A missing list counts as empty. Validate then refuses a level without starts or pipes, but
    /// lets one without ends through.
    /// </summary>
    private static IEnumerable<T> Entries<T>(LevelText text, IReadOnlyList<T?>? list)
        where T : class => (list ?? []).Select(entry => entry ?? throw text.Refuse("a piece is null"));

    private static StartEndPipeData ReadEndPoint(PipeJson.EndPoint entry, PipeType type)
    {
        // A missing colour leaves all flags off, which GetColor turns into None. The flags are all
        // bools, so a wrong order here would still compile.
        var color = entry.C is { } flags ? new PipeCellColor(flags.B, flags.G, flags.R, flags.A) : default;
        return new StartEndPipeData(entry.X, entry.Y, type, entry.R, color);
    }

    /// <summary>A repeated pipe makes no second piece, but the last solution given for it counts.</summary>
    private static List<PipeData> ReadPipes(IEnumerable<PipeJson.Piece> entries)
    {
        var pipes = new List<PipeData>();
        foreach (var pipe in entries.Select(entry => new PipeData(entry.X, entry.Y, GetPipeType(entry.T), entry.R, entry.H)))
        {
            // The solution is not part of the match. Two curves in one cell, both starting at 90
            // with solutions 180 and then 270, become one pipe with 270. If their starting
            // rotations differ, both stay and share the cell.
            if (pipes.Find(other => (other.Cell, other.type, other.rotate) == (pipe.Cell, pipe.type, pipe.rotate)) is { } first)
            {
                first.UpdateData(pipe);
            }
            else
            {
                pipes.Add(pipe);
            }
        }

        return pipes;
    }

    private static void Validate(LevelText text, PipeLevelData level)
    {
        text.Require(
            level.width is >= 1 and <= PipeLevelData.MaxSide && level.height is >= 1 and <= PipeLevelData.MaxSide,
            $"its sides must be 1 to {PipeLevelData.MaxSide} cells long");
        text.Require(level.starts.Count > 0, "it has no start");
        text.Require(level.pipes.Count > 0, "it has no pipe to turn");

        // No colour can ever fill a pipe of no known type, so such a level could not be won.
        text.Require(level.pipes.All(pipe => pipe.type != PipeType.None), "a pipe is of an unknown type");
        text.Require(level.Pieces.All(piece => piece.Cell.IsInside(level.width, level.height)), "a piece lies off the board");
        // Negative and large angles pass too: -90 and 450 leave no remainder, while 45 is refused.
        text.Require(
            level.Pieces.Select(piece => piece.rotate).Concat(level.pipes.Select(pipe => pipe.hintRotate))
                .All(degrees => degrees % PipeOpenings.QuarterTurn == 0),
            $"a rotation is not a multiple of {PipeOpenings.QuarterTurn} degrees");
        // Pipes may share a cell and turn together. A start or an end must be alone, since the
        // flow reads only the first piece of its cell, and AddPipe takes the cell's type from the
        // last piece added.
        text.Require(
            level.Pieces.GroupBy(piece => piece.Cell).All(cell => cell.Count() == 1 || cell.All(piece => piece is PipeData)),
            "a start or an end shares its cell");
    }
}
