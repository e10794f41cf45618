using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>A level with its cells turned. It judges from the grid what the scene judges by contacts.</summary>
internal sealed class PipeLayout(PipeLevelData level, IReadOnlyDictionary<Cell, int> turns)
{
    private readonly ILookup<Cell, BasePipeData> pieces = level.Pieces.ToLookup(piece => piece.Cell);

    /// <summary>The turns by which hints bring each cell to its solution: the last piece that is out of place decides.</summary>
    public static Dictionary<Cell, int> HintedTurns(PipeLevelData level) => level.pipes
        .GroupBy(pipe => pipe.Cell, (_, cell) => cell.LastOrDefault(pipe => pipe.hintRotate != pipe.rotate, cell.First()))
        .ToDictionary(pipe => pipe.Cell, TurnsOf);

    /// <summary>The quarter turns, 0 to 3, from a pipe's start to its solution.</summary>
    public static int TurnsOf(PipeData pipe) =>
        ((pipe.hintRotate / PipeOpenings.QuarterTurn) - (pipe.rotate / PipeOpenings.QuarterTurn)) & (PipeOpenings.SideCount - 1);

    /// <summary>Whether every pipe carries a colour and every end receives its own.</summary>
    public bool IsWon()
    {
        var colors = Paint();
        return level.pipes.All(pipe => colors.GetValueOrDefault(pipe) != PipeColorType.None)
            && level.ends.All(end => Links(end).FirstOrDefault() is { } feed && colors.GetValueOrDefault(feed) == colors[end]);
    }

    public bool HasOpenEnd() => level.Pieces.Any(piece => Links(piece).Contains(null));

    public PipeSides SidesOf(BasePipeData piece) =>
        PipeOpenings.Of(piece.type, piece.rotate).Turned(turns.GetValueOrDefault(piece.Cell));

    private Dictionary<BasePipeData, PipeColorType> Paint()
    {
        var colors = level.starts.Concat(level.ends).ToDictionary(BasePipeData (point) => point, point => point.color.GetColor());
        var waiting = new Queue<BasePipeData>(level.starts);
        while (waiting.TryDequeue(out var piece))
        {
            var color = colors[piece];
            foreach (var next in Links(piece).OfType<PipeData>().Where(next => !colors.GetValueOrDefault(next).HasFlag(color)))
            {
                colors[next] = colors.GetValueOrDefault(next) | color;
                waiting.Enqueue(next);
            }
        }

        return colors;
    }

    /// <summary>The piece that meets each opening, or null where none does.</summary>
    private IEnumerable<BasePipeData?> Links(BasePipeData piece) =>
        from way in PipeOpenings.Ways(SidesOf(piece))
        select pieces[piece.Cell + way.Step].LastOrDefault(other => SidesOf(other).HasFlag(way.Side.Opposite()));
}
