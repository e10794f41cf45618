using Tessaro.Core.Skins;
using Tessaro.Framework;

namespace Tessaro.Games.Pipes;

/// <summary>The card that shows how colours mix, and the button that slides it in and out.</summary>
public sealed partial class PipeHelp : Component
{
    /// <summary>Where the card waits, in the world.</summary>
    private const float HiddenX = -22;

    private const float SlideSeconds = 0.5f;
    private const float FadeSeconds = 1;
    private const float FullTurn = 360;
    private const float ShakeSeconds = 0.1f;
    private const float ShakePause = 4;

    private SceneObject uiHelp = null!;
    private SceneObject btnOnOff = null!;
    private Image imgOnOff = null!;
    private CanvasGroup bgHelp = null!;

    /// <summary>Holds the icon and shakes it, so that a shake and a spin never fight over one angle.</summary>
    private SceneObject shaker = null!;

    private Tween? boosterIconAnim;

    /// <summary>True when the next toggle shows the card.</summary>
    private bool isOnOff;

    /// <summary>The card's body.</summary>
    public Image ColorBar { get; private set; } = null!;

    private static Sprite sp_on => Icons.Close;

    private static Sprite sp_off => PipeArt.Primaries;

    /// <summary>Slides the card in. Its button follows when it has arrived.</summary>
    public void Show()
    {
        isOnOff = true;
        imgOnOff.Sprite = sp_off;
        bgHelp.Object.Position = bgHelp.Object.Position with { X = HiddenX };
        bgHelp.Alpha = 0;
        btnOnOff.Active = false;
        uiHelp.Active = true;
        StartRoutine(CoShowRandomBooster());
        OnOff();
    }

    public void Hide()
    {
        uiHelp.Active = false;
        StopRoutines();
        boosterIconAnim?.Kill();
    }

    public void OnOff()
    {
        imgOnOff.Object.KillTweens();
        imgOnOff.Object.Turned(0).RotateBy(isOnOff ? FullTurn : -FullTurn, SlideSeconds).OnComplete(() =>
        {
            imgOnOff.Sprite = isOnOff ? sp_off : sp_on;
            btnOnOff.Active = true;
        });

        bgHelp.Object.KillTweens();
        bgHelp.Object.MoveXTo(isOnOff ? 0 : HiddenX, SlideSeconds);
        bgHelp.FadeTo(isOnOff ? 1 : 0, FadeSeconds);
        isOnOff = !isOnOff;
    }

    private IEnumerator<Wait> CoShowRandomBooster()
    {
        yield return WaitUtils.Wait0p5Sec;
        boosterIconAnim?.Kill();
        boosterIconAnim = GetBoosterIconSequence().Looping();
    }

    private Sequence GetBoosterIconSequence() => Tweens.Sequence(shaker)
        .Then(shaker.Turned(0).PunchRotation(Vector3Utils.ZeroZ9.Z, ShakeSeconds))
        .ThenWait(ShakePause + ShakeSeconds);
}
