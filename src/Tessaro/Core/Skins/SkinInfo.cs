using System.Text.Json.Serialization;

namespace Tessaro.Core.Skins;

/// <summary>A skin of the theme picker.</summary>
/// <param name="Name">A text key.</param>
public sealed record SkinInfo(SkinEnum Id, string Name, SkinColors Colors)
{
    /// <summary>Made once, on whichever thread asks first.</summary>
    [JsonIgnore]
    public SpriteCollection Skin => LazyInitializer.EnsureInitialized(ref field, () => new SpriteCollection(Colors));
}
