using System.Text.Json;

namespace Tessaro.Games.RollBall.Format;

/// <summary>A level as it is stored: a board's file has the tiles, a hint's the path.</summary>
public sealed record LevelFile(IReadOnlyList<TileEntry>? Tiles, IReadOnlyList<CellEntry>? Path)
{
    /// <exception cref="LevelException">The text is not JSON of this shape.</exception>
    public static LevelFile Parse(LevelText text) => text.Parse(LevelFileJson.Default.LevelFile);

    public string ToJson() => JsonSerializer.Serialize(this, LevelFileJson.Default.LevelFile);
}
