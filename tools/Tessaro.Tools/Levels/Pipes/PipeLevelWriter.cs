/*
 * Turns a level into JSON through the serializer context of PipeJson, with starts, ends and pipes
 * as separate lists.
 */
using System.Text.Json;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

internal static class PipeLevelWriter
{
    /// <summary>
    /// Inverts the reader's own mapping, so that both agree on the letters. A pipe of a type
    /// outside these three makes the lookup in Entry throw.
    /// </summary>
    private static readonly Dictionary<PipeType, string> Letters =
        new[] { "l", "r", "t" }.ToDictionary(PipeLevelReader.GetPipeType);

    public static string Write(PipeLevelData level)
    {
        var document = new PipeJson.Document(
            level.width,
            level.height,
            [.. level.starts.Select(Entry)],
            [.. level.ends.Select(Entry)],
            [.. level.pipes.Select(Entry)]);
        return JsonSerializer.Serialize(document, PipeJson.PipeContext.Default.Document);
    }

    private static PipeJson.Piece Entry(PipeData pipe) => new(pipe.x, pipe.y, pipe.rotate, pipe.hintRotate, Letters[pipe.type]);

    private static PipeJson.EndPoint Entry(StartEndPipeData point) =>
        new(point.x, point.y, point.rotate, new(point.color.a, point.color.red, point.color.green, point.color.blue));
}
