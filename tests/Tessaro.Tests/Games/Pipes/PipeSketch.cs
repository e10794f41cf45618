using System.Text.Json;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tests.Games.Pipes;

/// <summary>
/// Writes a level from rows of cells, top row first. "Sry0" is a red and yellow start and "Eb2" a blue end, each with its
/// quarter turns; "r10" is a pipe's letter with its turns at the start and in the solution; "+" joins the pieces of one cell.
/// </summary>
internal static class PipeSketch
{
    public static string Level(string sketch)
    {
        var rows = sketch.Split('/').Reverse().Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var pieces = (
            from row in rows.Index()
            from cell in row.Item.Index()
            from code in cell.Item.Split('+')
            where code != "."
            select (X: cell.Index, Y: row.Index, Code: code))
            .ToLookup(piece => char.IsUpper(piece.Code[0]) ? piece.Code[0] : 'P');

        var pipes = pieces['P'].Select(pipe =>
            new PipeJson.Piece(pipe.X, pipe.Y, Degrees(pipe.Code[1]), Degrees(pipe.Code[2]), pipe.Code[..1]));
        var document = new PipeJson.Document(
            rows[0].Length, rows.Count, [.. pieces['S'].Select(Point)], [.. pieces['E'].Select(Point)], [.. pipes]);
        return JsonSerializer.Serialize(document, PipeJson.PipeContext.Default.Document);
    }

    private static PipeJson.EndPoint Point((int X, int Y, string Code) point) => new(
        point.X,
        point.Y,
        Degrees(point.Code[^1]),
        new PipeJson.ColorFlags(A: true, point.Code.Contains('r'), point.Code.Contains('y'), point.Code.Contains('b')));

    private static int Degrees(char turns) => (turns - '0') * PipeOpenings.QuarterTurn;
}
