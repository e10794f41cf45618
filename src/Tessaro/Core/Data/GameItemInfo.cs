using System.Text.Json.Serialization;
using Tessaro.Framework;

namespace Tessaro.Core.Data;

/// <summary>A game of the catalogue.</summary>
/// <param name="UnLock">False for a game that is shown as coming soon.</param>
/// <param name="Name">A text key.</param>
/// <param name="Order">The place of the game's tile in the main menu, which also picks its colour.</param>
/// <param name="LevelInDifficulty">Each difficulty's id and level count, at the position of that id.</param>
public sealed record GameItemInfo(
    EnumGamePlay GameId,
    bool UnLock,
    string Name,
    string SceneName,
    int SceneIndex,
    int Order,
    string SpritePath,
    string BackgroundPath,
    string BackgroundOffPath,
    string IcShadowPath,
    IReadOnlyList<PairIntLong> LevelInDifficulty)
{
    public static GameItemInfo Empty { get; } = new(default, false, "", "", 0, 0, "", "", "", "", []);

    /// <summary>The id as the profile and the game manager take it.</summary>
    public int Id => (int)GameId;

    [JsonIgnore]
    public Sprite sprite => Sprite.Load(SpritePath);

    [JsonIgnore]
    public Sprite background => Sprite.Load(BackgroundPath);

    [JsonIgnore]
    public Sprite backgroundOff => Sprite.Load(BackgroundOffPath);

    [JsonIgnore]
    public Sprite IcShadow => Sprite.Load(IcShadowPath);

    public int LevelCount(int difficultyId) => (int)LevelInDifficulty[difficultyId].Value;
}
