using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Ads;

public sealed partial class AdCard
{
    private const float TrackWidth = 680;
    private const float TrackHeight = 36;

    internal static void Open(AdKind kind, Action<AdOutcome> closed) => Overlay.Open<AdCard>(OverlayLayer.Ad, (root, ad) =>
    {
        var theme = Overlay.Theme;
        var tip = NextTip();
        ad.closed = closed;
        ad.isRewarded = kind == AdKind.Rewarded;

        var card = root.Card(ad.isRewarded ? 1200 : 1040, "S_Ad_Title", theme.Accent);
        if (tip is not null)
        {
            LayOutTip(card, tip);
        }

        if (ad.isRewarded)
        {
            ad.LayOutCountdown(card);
        }

        var (caption, color) = ad.isRewarded ? ("S_Ad_Skip", theme.Quiet) : ("S_Continue", theme.Go);
        ad.button = card.FootButton("AdClose", caption, color, ad.Close);
    });

    private static void LayOutTip(SceneObject card, Tip tip)
    {
        card.Row("Emblem", 270, 260, 260).Emblem(tip.Topic.Icon, tip.Topic.Color);
        card.Row("Topic", 474, CardKit.InnerWidth, 84)
            .Caption(Overlay.Theme.Text, new TextStyle(60))
            .Localize(tip.Topic.TitleKey);
        card.Row("Tip", 656, CardKit.InnerWidth, 256)
            .Caption(Overlay.Theme.Text, new TextStyle(42, FontWeight.SemiBold, Wraps: true))
            .Localize(tip.TextKey);
    }

    private void LayOutCountdown(SceneObject card)
    {
        var track = card.Row("Track", 838, TrackWidth, TrackHeight);
        track.Plate(Overlay.Theme.Inset, TrackHeight / 2);
        progress = track.Child("Progress");
        progress.Plate(Overlay.Theme.Accent, TrackHeight / 2);
        ShowProgress(0);

        countdown = card.Row("Countdown", 910, TrackWidth, 60)
            .Caption(Overlay.Theme.Muted, new TextStyle(40, FontWeight.SemiBold));
        ShowCountdown();
    }

    private void ShowProgress(float share)
    {
        var width = float.Lerp(TrackHeight, TrackWidth, share);
        progress.Place(Anchor.Left, width / 2, 0, width, TrackHeight);
    }
}
