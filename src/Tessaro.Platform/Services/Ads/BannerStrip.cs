using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Ads;

/// <summary>The one house banner: a line of text along an edge of the screen. Layouts leave room for it at the bottom.</summary>
public sealed class BannerStrip : Component
{
    public const float Height = 100;

    /// <summary>How far the line's colour lies from muted towards plain text: small type needs the contrast.</summary>
    private const float LineStrength = 0.25f;

    private static readonly RunSlot<BannerStrip?> Slot = new();

    private Image strip = null!;
    private Label line = null!;
    private Color background;

    public static bool IsShowing => Slot.Value is { Object.Active: true };

    /// <param name="background">What is seen while the game has given the banner nothing to say.</param>
    internal static void Show(BannerEdge edge, Color background)
    {
        var banner = Slot.Value ??= Build();
        var (anchor, inwards) = edge == BannerEdge.Top ? (Anchor.AlongTop, -1) : (Anchor.AlongBottom, 1);
        banner.strip.Object.Place(anchor, 0, inwards * Height / 2, 0, Height);
        banner.background = background;
        banner.Object.Active = true;
        if (Overlay.Content.Slogan is { } slogan)
        {
            banner.line.Localize(slogan);
        }
    }

    internal static void Hide() => Slot.Value?.Object.Active = false;

    protected internal override void OnAfterUpdate()
    {
        strip.Color = Overlay.Content.Slogan is null ? background : Overlay.Theme.Banner;
        line.Color = Color.Lerp(Overlay.Theme.Muted, Overlay.Theme.Text, LineStrength);
    }

    /// <summary>The colours follow the slogan and the theme, which only others change.</summary>
    protected internal override double QuietSeconds(double framework) => double.PositiveInfinity;

    private static BannerStrip Build() => Overlay.Open<BannerStrip>(OverlayLayer.Banner, (root, banner) =>
    {
        banner.strip = root.Child("Strip").Add(new Image { Color = Overlay.Theme.Banner, BlocksPointer = true });
        banner.line = banner.strip.Object.Child("Line").Fill(left: 40, right: 40)
            .Caption(Overlay.Theme.Muted, new TextStyle(32, FontWeight.SemiBold));
    });
}
