using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaro.Games.Shikaku;

/// <summary>A level as its file spells it. Any key may be missing.</summary>
public static partial class ShikakuJson
{
    /// <param name="S">The regions.</param>
    public sealed record Document(int W, int H, IReadOnlyList<Region?>? S);

    /// <param name="N">A number clue. A number given as text is read, but it is no clue of 1.</param>
    /// <param name="S">A shape clue, which counts where there is no number.</param>
    /// <param name="B">The answer.</param>
    public sealed record Region(JsonElement? N, Shape? S, IReadOnlyList<AnswerCell?>? B);

    public sealed record Shape(IReadOnlyList<int>? Items);

    /// <param name="T">Any value at all marks the clue cell.</param>
    public sealed record AnswerCell(Position? P, JsonElement? T);

    public sealed record Position(int X, int Y);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonSerializable(typeof(Document))]
    public sealed partial class ShikakuContext : JsonSerializerContext;
}
