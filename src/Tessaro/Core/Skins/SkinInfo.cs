using System.Text.Json.Serialization;

namespace Tessaro.Core.Skins;

/// <summary>A skin of the theme picker.</summary>
/// <param name="Name">A text key.</param>
public sealed record SkinInfo(SkinEnum Id, string Name, SkinColors Colors)
{
    [JsonIgnore]
    public SpriteCollection Skin => field ??= new SpriteCollection(Colors);
}
