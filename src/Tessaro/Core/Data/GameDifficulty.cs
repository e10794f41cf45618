using System.Text.Json.Serialization;

namespace Tessaro.Core.Data;

/// <summary>A difficulty as the level selection shows it.</summary>
/// <param name="name">A text key.</param>
public sealed record GameDifficulty(EnumDifficulty difficultyId, string name, string SpritePath, string SpriteClickPath)
{
    /// <summary>The id as the profile and the game manager take it.</summary>
    public int Id => (int)difficultyId;

    [JsonIgnore]
    public Sprite sprite => Sprite.Load(SpritePath);

    [JsonIgnore]
    public Sprite spriteClick => Sprite.Load(SpriteClickPath);
}
