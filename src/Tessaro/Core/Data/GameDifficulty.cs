namespace Tessaro.Core.Data;

/// <param name="name">A text key.</param>
public sealed partial record GameDifficulty(EnumDifficulty difficultyId, string name, string SpritePath, string SpriteClickPath)
{
    /// <summary>The id as the profile and the game manager take it.</summary>
    public int Id => (int)difficultyId;
}
