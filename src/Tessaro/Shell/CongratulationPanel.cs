using Tessaro.Core.Audio;
using Tessaro.Core.Effects;
using Tessaro.Core.Events;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Rendering.Particles;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>
/// The popup through which every reward reaches the player. It adds no coins: its caller adds them to the pending total,
/// and a claim commits that total when the flying coins land on the counter.
/// </summary>
public sealed partial class CongratulationPanel : SkinnedUI
{
    private const float ShadeAlpha = 0.56f;
    private const float ShadeSeconds = 0.5f;

    private readonly ClaimCoinEvent claimCoinEvent = new();
    private Label txtEarn = null!;
    private Label txtCoin = null!;
    private Image imgCoins = null!;
    private ParticleSystem fx_star = null!;
    private ParticleSystem fx_sun = null!;
    private Image bgBlack = null!;
    private ChangeImageButtonClick btnClaim = null!;
    private Action? onClaimCallback;
    private Action<bool>? _callback;

    /// <summary>The counter that the player can see.</summary>
    private static Vector3 CounterPosition => Panels.AchievementUI is { UiElement.isVisible: true } achievements
        ? achievements.GetGoldPosition()
        : Panels.CoinCounterPosition;

    /// <param name="onClaimCallback">Runs after a claim, as the popup hides.</param>
    public void SetCoinClaim(Action? onClaimCallback, int value)
    {
        this.onClaimCallback = onClaimCallback;
        _callback = null;
        ShowEffects(false);
        Open(value);
    }

    /// <param name="callback">Is given true on a claim in the main menu.</param>
    public void SetCoinClaimCallBack(Action<bool>? callback, int value)
    {
        onClaimCallback = null;
        _callback = callback;
        Open(value);
    }

    public void ClaimClick()
    {
        EventManager.Instance.Raise(claimCoinEvent);
        Sound.PlayOneShot(SoundType.SO_Claim);
        Game.EffectController.PlayCoinEffect(EffectType.CoinBonus, fx_sun.Object.Position, CounterPosition, OnReceived);
        if (Game.IsInMainMenu)
        {
            _callback?.Invoke(true);
        }

        After(Wait.EndOfFrame, () =>
        {
            Hide();
            onClaimCallback?.Invoke();
        });
    }

    /// <summary>Leaves the coins pending until the next commit.</summary>
    public void CloseClick()
    {
        Game.IsShowPopupClaim = false;
        Sound.PlayOneShot(SoundType.SO_Press);
        Hide();
    }

    /// <summary>Sets the two lines in the new language's typeface. The line above the amount follows by its key.</summary>
    public void OnLocalize() => LanguageFont.Apply(txtEarn, txtCoin);

    public override void ChangeSkin()
    {
        txtCoin.Color = Skin.ColorUI[ColorMain.Color_Text_Coin_Claim];
        btnClaim.Wear(ButtonEnum.Button_3);
    }

    protected override void OnStart()
    {
        OnLocalize();
        Texts.OnLanguageChange(this, OnLocalize);
        base.OnStart();
    }

    protected override void OnInAnimationStart()
    {
        Sound.PlayOneShot(SoundType.SO_Popup);
        bgBlack.FadeTo(ShadeAlpha, ShadeSeconds).Protected();
    }

    protected override void OnOutAnimationStart()
    {
        bgBlack.KillTweens();
        bgBlack.Alpha = 0;
    }

    private static void OnReceived()
    {
        Game.IsShowPopupClaim = false;
        Game.EffectController.ShowTargetBarReceive(CounterPosition);
        Profile.ApplyGolAdded();
    }

    private void Open(int value)
    {
        Game.IsShowPopupClaim = true;
        txtCoin.Text = $"{value}";
        imgCoins.Sprite = CoinPiles.For(value);
        After(WaitUtils.Wait0p3Sec, () =>
        {
            ShowEffects(true);
            UiElement.ShowUiElement();
        });
    }

    private void Hide()
    {
        ShowEffects(false);
        UiElement.Hide(instant: false);
    }

    /// <summary>They lie on the canvas, which already follows the camera's size, and play when they become active.</summary>
    private void ShowEffects(bool isOn) => fx_star.Object.Active = fx_sun.Object.Active = isOn;
}
