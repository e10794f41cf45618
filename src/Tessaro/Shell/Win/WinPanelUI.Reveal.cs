/*
 * Plays the win popup's reveal in timed steps. PrepareReveal shrinks or hides the pieces, then
 * IeShow unrolls banner, title and card by overlapping tweens, and the card's completion calls
 * ShowContent. One second after its start IeShow launches IeShowWin, which shows the experience,
 * counts progress and pays level-up coins before filling the bar. PrepareReveal has to run first,
 * because the tweens grow from the scales it sets.
 */
using Tessaro.Core.Audio;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

// The banner opens, the card unrolls from it, its content pops up, and then the experience is counted in.
public sealed partial class WinPanelUI
{
    private SceneObject top = null!;
    private SceneObject textWin = null!;
    private SceneObject bottom = null!;
    private SceneObject contentTrans = null!;
    private Button btnOnOff = null!;

    /// <summary>Stamps a star onto the card. The present card has none.</summary>
    public static Tween StarSequence(Image star) => Tweens.Sequence(star)
        .Then(() => star.Color = Color.White)
        .Then(() => star.Object.Scaled(1.4f))
        .Then(star.FadeTo(1, 0))
        .With(star.Object.ScaleTo(1, 0));

    private void PrepareReveal()
    {
        top.LocalScale = new Vector3(0, 1, 1);
        bottom.LocalScale = new Vector3(1, 0, 1);
        textWin.Scaled(0);
        contentTrans.Scaled(0.5f).Active = false;
        btnOnOff.Object.Scaled(0);
        btnOnOff.Interactable = false;
        body.OpenAtOnce();
        experience.Prepare();
        share.Offer();
    }

    private IEnumerator<Wait> IeShow(bool isLevelChange)
    {
        yield return Wait.EndOfFrame;
        Sound.PlayOneShot(SoundType.SO_Win);
        top.ScaleTo(1, 0.3f).Eased(Ease.OutSine);
        textWin.ScaleTo(1, 0.4f).Delayed(0.2f).Eased(Ease.OutBack);
        // The card starts at 0.45 s and takes 0.4 s, so the content pops up at about 0.85 s,
        // before IeShowWin begins at 1 s.
        bottom.ScaleTo(1, 0.4f).Delayed(0.45f).Eased(Ease.OutBack).OnComplete(ShowContent);

        yield return WaitUtils.Wait1Sec;
        StartRoutine(IeShowWin(isLevelChange));
        After(WaitUtils.Wait2Secs, () => btnOnOff.Interactable = true);
    }

    private void ShowContent()
    {
        contentTrans.Active = true;
        contentTrans.ScaleTo(1, 0.3f).Eased(Ease.OutSine);
        btnOnOff.Object.ScaleTo(1, 0.2f).Delayed(0.15f).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> IeShowWin(bool levelChange)
    {
        // Repeats what ShowContent does, so the content is active here even if the card's tween
        // never completed.
        contentTrans.Active = true;
        yield return Wait.EndOfFrame;
        yield return WaitUtils.Wait0p3Sec;

        experience.Appear();
        WinRewards.CountProgress();
        if (levelChange)
        {
            // The call marks the levels as paid, so a second call would return 0; its result has
            // to be kept for both the profile and the display.
            var coins = GetGoldReward(Profile.PlayerLevel);
            Profile.AddGold(coins);
            experience.ShowLevelUp(coins);
            After(WaitUtils.Wait0p8Sec, experience.PlayFireworks);
            yield return WaitUtils.Wait0p2Sec;
            After(WaitUtils.Wait1Sec, () => btnConti.Button.Interactable = true);
        }
        else
        {
            btnConti.Button.Interactable = true;
        }

        experience.FillBar(levelChange);
    }
}
