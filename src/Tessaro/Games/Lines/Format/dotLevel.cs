using System.Text.Json.Serialization;

namespace Tessaro.Games.Lines.Format;

/// <summary>A level line as it is stored, not yet checked.</summary>
internal sealed record dotLevel
{
    /// <summary>The side of the board.</summary>
    [JsonConverter(typeof(LenientIntConverter))]
    public int r { get; init; }

    /// <summary>The side again. It is written but never read, so a level may hold anything there.</summary>
    public int c => r;

    public dotArr[]? l { get; init; }
}
