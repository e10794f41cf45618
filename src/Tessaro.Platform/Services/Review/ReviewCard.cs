/*
 * Builds a card overlay with a row of stars that pop in, a text and one button, whose press
 * dismisses the card and then runs the caller's callback, on which LocalStoreReview waits before
 * it takes another request.
 */
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Review;

/// <summary>Thanks a player who wanted to rate the game.</summary>
public sealed class ReviewCard : Component
{
    private const int Stars = 5;
    private const float StarSize = 128;
    private const float StarStep = 136;
    private const float StarDelaySeconds = 0.08f;

    internal static void Open(Action closed) => Overlay.Open<ReviewCard>(OverlayLayer.Card, (root, _) =>
    {
        var card = root.Card(760, "S_Review_Title", Overlay.Theme.Go);
        LayOutStars(card.Row("Stars", 204, CardKit.InnerWidth, StarSize));
        card.Row("Text", 404, CardKit.InnerWidth, 210)
            .Caption(Overlay.Theme.Text, new TextStyle(42, FontWeight.SemiBold, Wraps: true))
            .Localize("S_Review_Text");
        card.FootButton("ReviewClose", "S_Continue", Overlay.Theme.Go, () =>
        {
            root.Dismiss();
            closed();
        });
    });

    private static void LayOutStars(SceneObject row)
    {
        for (var index = 0; index < Stars; index++)
        {
            // Integer division makes 2 the middle index, so the five stars sit at -272, -136, 0,
            // 136 and 272; an even count would sit off centre.
            var star = row.Child("Star").Place((index - (Stars / 2)) * StarStep, 0, StarSize, StarSize);
            star.Picture(Sprite.Load("icons/star"), Overlay.Theme.Gold);
            // Zero scale hides a star until its delay is over, 0.08 seconds for the first and 0.4
            // for the last.
            star.LocalScale = Vector3.Zero;
            star.ScaleTo(1, 0.3f).Delayed((index + 1) * StarDelaySeconds).Eased(Ease.OutBack).InRealTime().Protected();
        }
    }
}
