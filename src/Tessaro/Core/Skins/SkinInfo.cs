namespace Tessaro.Core.Skins;

public sealed record SkinInfo(SkinEnum Id, SpriteCollection Skin, string Name);
