using System.Text.Json.Serialization;

namespace Tessaro.Games.Pipes.Format;

/// <summary>A level as its file spells it. Any key may be missing.</summary>
public static partial class PipeJson
{
    /// <param name="I">The starts.</param>
    /// <param name="E">The ends.</param>
    /// <param name="P">The pipes.</param>
    public sealed record Document(
        int W, int H, IReadOnlyList<EndPoint?>? I, IReadOnlyList<EndPoint?>? E, IReadOnlyList<Piece?>? P);

    public sealed record EndPoint(int X, int Y, int R, ColorFlags? C);

    /// <param name="G">The yellow primary.</param>
    public sealed record ColorFlags(bool A, bool R, bool G, bool B);

    /// <param name="R">The rotation at the start.</param>
    /// <param name="H">The rotation in the solution.</param>
    /// <param name="T">The type letter.</param>
    public sealed record Piece(int X, int Y, int R, int H, string? T);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, NumberHandling = JsonNumberHandling.AllowReadingFromString)]
    [JsonSerializable(typeof(Document))]
    public sealed partial class PipeContext : JsonSerializerContext;
}
