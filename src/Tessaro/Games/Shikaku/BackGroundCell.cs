using Tessaro.Core.Skins;

namespace Tessaro.Games.Shikaku;

/// <summary>Shows the active skin's picture of an empty cell.</summary>
public sealed class BackGroundCell(SpriteRenderer sprite) : SkinBinding(skin => sprite.Sprite = skin.cellShikaku);
