using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;

namespace Tessaro.Services;

/// <summary>The services' share of the first scene.</summary>
public static class ServiceObjects
{
    /// <summary>The scene builds its <see cref="GameManager"/> first.</summary>
    public static void Build(SceneObject root)
    {
        root.Child(nameof(HouseCards)).Add(new SkinBinding(HouseCards.Dress)).Object.MakePersistent();
        root.Child(nameof(SocialManager)).Add<SocialManager>();
        root.Child(nameof(AdManager)).Add<AdManager>();
        root.Child(nameof(AdsController)).Add<AdsController>();
        root.Child(nameof(NotificationLocal)).Add<NotificationLocal>();
    }
}
