using System.Text.Json.Serialization;

namespace Tessaro.Games.Lines.Format;

/// <summary>A cell as a level line holds it: x from the left, y from the bottom.</summary>
internal readonly record struct dotPosition(
    [property: JsonConverter(typeof(LenientIntConverter))] int x,
    [property: JsonConverter(typeof(LenientIntConverter))] int y);
