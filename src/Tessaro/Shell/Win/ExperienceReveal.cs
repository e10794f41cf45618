using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

/// <summary>The win popup's experience bar, and the gift at its end that opens with a new player level. It only shows.</summary>
public sealed partial class ExperienceReveal : Component
{
    /// <summary>What the bar shows of a level that has only just begun.</summary>
    private const float Sliver = 0.05f;

    private SceneObject slideTrans = null!;
    private LevelBar bar = null!;
    private Image imgReward = null!;
    private Image box = null!;
    private Label textCoin = null!;
    private Image icCoin = null!;
    private SceneObject fx_fire = null!;

    /// <summary>The player's level before the win.</summary>
    private int currLevel;

    private static int PlayerLevel => Profile.AchievementProfile.LevelUp;

    /// <summary>How far a bar that has run over its end stands in the new level.</summary>
    public static float CurrentValue(float value) => value - Math.Clamp(MathF.Floor(value), 1, 4);

    /// <summary>Takes the player's standing, before the win is added to it. The bar stays where the last reveal left it.</summary>
    public void Prepare()
    {
        currLevel = Profile.PlayerLevel;
        slideTrans.Active = false;
        bar.ShowLevel(currLevel);
        bar.Number.Object.Scaled(1);
        box.Sprite = Icons.Gift;
        box.Alpha = 1;
        textCoin.Alpha = 0;
        icCoin.Alpha = 0;
        box.Object.Scaled(1);
        textCoin.Text = "";
    }

    public void Appear()
    {
        slideTrans.Scaled(0.85f).Active = true;
        slideTrans.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void ShowLevelUp(int coins)
    {
        SetSizeFxFire();
        OpenGift();
        CountUpLevel();
        if (coins > 0)
        {
            ShowCoins(coins);
        }
    }

    public void FillBar(bool levelChange)
    {
        var table = Game.ExpData;
        var value = table.ProgressAt(levelChange ? PlayerLevel - 1 : PlayerLevel, Profile.TotalExp);
        var start = bar.Slider.Value;
        if (value < 1 && value > start)
        {
            Slide(start, value, 1);
            return;
        }

        var fill = Slide(start, 1, 0.6f);
        if (levelChange && PlayerLevel < table.ExpDataInfos.Count)
        {
            var rest = CurrentValue(value);
            fill.OnComplete(() => Slide(0, rest > 0 ? rest : Sliver, 0.5f).Delayed(0.01f));
        }
    }

    public void SetValueSlide(float value) => bar.Slider.Value = value;

    public void SetValueText(int value) => bar.ShowLevel(value);

    public void PlayFireworks() => fx_fire.Active = true;

    public void StopFireworks() => fx_fire.Active = false;

    /// <summary>The confetti falls from the height of the coin counter, larger in the games whose cameras see more.</summary>
    public void SetSizeFxFire()
    {
        fx_fire.WorldScale = new Vector2((EnumGamePlay)Game.currentGameId switch
        {
            EnumGamePlay.MoveBlock => 1.3f,
            EnumGamePlay.RollTheBall => 1.5f,
            EnumGamePlay.Line => 1.2f,
            EnumGamePlay.Block => 1.9f,
            EnumGamePlay.Pipes => 1.7f,
            _ => 1,
        });
        fx_fire.Position = fx_fire.Position with { Y = Panels.CoinCounterPosition.Y };
    }

    public void ChangeSkin(SpriteCollection skin)
    {
        bar.Paint(skin.ColorUI[ColorMain.Background_Slide_Level], skin.ColorUI[ColorMain.Background_Slide_Values]);
        imgReward.Color = skin.ColorUI[ColorMain.Color_Icon_Reward_WinGame];
    }

    /// <summary>Only the first reveal starts from the player's standing: a full bar would have nothing left to fill.</summary>
    protected override void OnStart()
    {
        bar.ShowPlayer();
        if (bar.Slider.Value >= 1)
        {
            SetValueSlide(0);
        }
    }

    private Tween Slide(float from, float to, float seconds) => Tweens.Value(this, from, to, seconds, SetValueSlide);

    private void OpenGift() => box.FadeTo(0, 0.3f).Delayed(0.5f).OnComplete(() =>
    {
        box.Sprite = Sprite.Load("icons/gift-open");
        box.FadeTo(0.8f, 0.3f).Eased(Ease.Flash);
        box.Object.Scaled(0).ScaleTo(1, 0.3f);
    });

    private void ShowCoins(int coins)
    {
        const float Delay = 0.7f;
        textCoin.Text = $"+{coins}";
        textCoin.FadeTo(1, 1).Delayed(Delay);
        textCoin.Object.Scaled(2).ScaleTo(1, 1).Delayed(Delay).Eased(Ease.OutBounce);
        icCoin.FadeTo(1, 0.5f).Delayed(Delay);
        icCoin.Object.Scaled(0.5f).ScaleTo(1.2f, 0.5f).Delayed(Delay).Eased(Ease.OutBack);
    }

    private void CountUpLevel()
    {
        var number = bar.Number.Object;
        number.ScaleTo(1.2f, 0.25f).Delayed(0.5f).Eased(Ease.OutBack).OnComplete(() =>
        {
            Sound.PlayOneShot(SoundType.SO_Rank);
            number.ScaleTo(1, 0.5f).Eased(Ease.InBack);
        });
        Tweens.Value(this, currLevel, PlayerLevel, 0.5f, level => SetValueText((int)level)).Delayed(1);
    }
}
