using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Ads;

/// <summary>A house ad: one of the game's tips. A rewarded one counts down, and closing it before the end is a skip.</summary>
public sealed partial class AdCard : Component
{
    public const float RewardSeconds = 5;

    private static readonly RunSlot<int> TipsShown = new(() => Run.Current.Options.Seed & ushort.MaxValue);

    private Action<AdOutcome> closed = null!;
    private (Image Slab, Label Label) button;
    private SceneObject progress = null!;
    private Label countdown = null!;
    private bool isRewarded;
    private float secondsLeft = RewardSeconds;

    private int WholeSecondsLeft => (int)MathF.Ceiling(secondsLeft);

    private bool IsEarned => isRewarded && secondsLeft <= 0;

    protected internal override void OnUpdate()
    {
        if (!isRewarded || IsEarned)
        {
            return;
        }

        var before = WholeSecondsLeft;
        secondsLeft = Math.Max(0, secondsLeft - GameTime.RealDelta);
        ShowProgress(1 - (secondsLeft / RewardSeconds));
        if (IsEarned)
        {
            countdown.Localize("S_Ad_Earned");
            button.Label.Localize("S_Ad_Collect");
            button.Slab.Color = Overlay.Theme.Go;
        }
        else if (WholeSecondsLeft != before)
        {
            ShowCountdown();
        }
    }

    private static Tip? NextTip() => Overlay.Content.Tips is { Count: > 0 } tips ? tips[TipsShown.Value++ % tips.Count] : null;

    private void ShowCountdown() => countdown.Localize(() => Texts.Format("S_Ad_Countdown", WholeSecondsLeft));

    private void Close()
    {
        Object.Dismiss();
        closed(IsEarned ? AdOutcome.Rewarded : AdOutcome.Closed);
    }
}
