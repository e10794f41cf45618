/*
 * Shows one achievement's current tier and lets the player claim its coins. UpdateUI binds the
 * row: it stores a newly reached tier as claimable, fills in the texts and button, and adds the
 * achievement to the badge list that all rows share through the profile. OnClaimed pays, starts
 * the coin effect and closes the tier. When the coins land, OnReceived reopens a repeatable
 * achievement, has the profile rebuild its instances and refreshes the screen. Build must have
 * filled the object fields before any of this.
 */
using System.Globalization;
using Tessaro.Core.Audio;
using Tessaro.Core.Effects;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements.Listing;

/// <summary>A recycled row of the achievement screen. Binding it is what puts an achievement on the badge list.</summary>
public sealed partial class AchievementItem : Component
{
    private const float EmptyBar = 0.1f;
    private const float CountDownSeconds = 0.5f;

    private readonly AchievementNotiEvent eEvent = new();
    /// <summary>
    /// Null until the first UpdateUI, which OnClaimed, OnDisable and ChangeSkin allow for.
    /// </summary>
    private AchievementBaseInfo? achievementBaseInfo;
    /// <summary>
    /// Set by UpdateUI together with the achievement, so OnClaimed calls it only after finding that
    /// one is bound.
    /// </summary>
    private Action<bool> _callback = null!;
    private Label txtName = null!;
    private Label txtDes = null!;
    private Label txtSlide = null!;
    private Label txtGold = null!;
    private Label txtFinish = null!;
    private Label txtFinshed = null!;
    private Image bgColor = null!;
    private Image emblem = null!;
    private Image icon = null!;
    private Image[] starList = null!;
    private Slider sliderValues = null!;
    private ChangeImageButtonClick btnClaimed = null!;
    private SceneObject disableButton = null!;
    private SceneObject reward = null!;

    /// <summary>True at the list's even places, for a look with alternating rows. The present look has none.</summary>
    public bool changeColor { get; private set; }

    private static AchievementProfile Achievements => Profile.AchievementProfile;

    private static List<int> Badges => Achievements.AchievementBaseNotification;

    private static AchievementUI Owner => Panels.AchievementUI;

    /// <param name="callback">Told whether anything is left to claim, whenever this row changes the badge list.</param>
    public void UpdateUI(AchievementBaseInfo info, bool isColor, Action<bool> callback)
    {
        achievementBaseInfo = info;
        changeColor = isColor;
        _callback = callback;
        // The callback itself does nothing here, but listening is what lets the achievement go on
        // updating CurrentValue.
        info.AddUpdateAchievementListener(UpdateAchievement);
        var tiers = new AchievementTiers(Achievements, info);
        // The count may have reached the threshold since the profile last marked the tiers. With
        // 10 of 10 and a status of None, Claim is stored, and the same tier stays current.
        if (tiers is { Status: EnumClaim.None, IsReached: true })
        {
            tiers.Mark(EnumClaim.Claim);
        }

        ShowProgress(info, tiers.Threshold);
        ShowReward(tiers);
        ChangeSkin(Skin);
        // Rows are bound again and again, so the check keeps an index from entering twice. A tier
        // stored as Claim whose count is now below its threshold can be claimed but gets no badge.
        if (tiers is { Status: EnumClaim.Claim, IsReached: true } && !Badges.Contains(info.Index))
        {
            callback(true);
            Badges.Add(info.Index);
            eEvent.Announce(Badges.Count);
        }
    }

    /// <inheritdoc cref="UpdateUI"/>
    public void SetInfo(AchievementBaseInfo info, bool isColor, Action<bool> callback) => UpdateUI(info, isColor, callback);

    public void OnClaimed()
    {
        // Locked before anything is paid, and left locked if nothing can be claimed, until the row
        // is bound again.
        LockButton(true);

        // Another row may show the same achievement until the list is refreshed, so the store decides.
        if (achievementBaseInfo is not { } info || new AchievementTiers(Achievements, info) is not { CanClaim: true } tiers)
        {
            return;
        }

        Sound.PlayOneShot(SoundType.SO_Claim);
        // The coins must be read before the tier is closed, because closing moves Current on.
        // Statuses Close, Claim, None have tier 1 as current; once that is closed, Coins would be
        // those of tier 2.
        Profile.AddGold(tiers.Coins);
        Badges.Remove(info.Index);
        Tweens.Value(Object, tiers.Coins, 0, CountDownSeconds, value => SetValueText((int)value));
        Game.EffectController.PlayCoinEffect(
            EffectType.CoinBonus, txtGold.Object.Position, Owner.GetGoldPosition(), () => OnReceived(info));
        if (info.BaseInfo.IsRepeatable)
        {
            // Closes all the tiers and empties the count, so nothing can be claimed again while
            // the coins fly.
            tiers.StartOver(EnumClaim.Close);
        }
        else
        {
            // Closing the last tier leaves it current, which is how ShowReward knows that the
            // achievement is finished.
            tiers.Mark(EnumClaim.Close);
        }

        eEvent.Announce(Badges.Count);
        _callback(Badges.Count > 0);
    }

    public void SetValueText(int value) => txtGold.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sets the row's words in the typeface of the player's language; the texts themselves follow by their keys.</summary>
    public void OnLocalize() => LanguageFont.Apply(txtName, txtDes, txtFinish);

    protected override void OnStart()
    {
        OnLocalize();
        Texts.OnLanguageChange(this, OnLocalize);
    }

    /// <summary>
    /// Only UpdateUI adds the listener, so a row that is enabled again must be bound again to
    /// follow its count.
    /// </summary>
    protected override void OnDisable() => achievementBaseInfo?.RemoveAddUpdateAchievementListener();

    /// <summary>A new count shows when the screen is next refreshed.</summary>
    private static void UpdateAchievement()
    {
    }

    /// <summary>The coins have landed. By now the row that paid them may show another achievement.</summary>
    private static void OnReceived(AchievementBaseInfo claimed)
    {
        Profile.ApplyGolAdded();
        Game.EffectController.ShowTargetBarReceive(Owner.GetGoldPosition());
        if (claimed.BaseInfo.IsRepeatable)
        {
            // Comes before the rebuild, which works from the stored statuses and count.
            new AchievementTiers(Achievements, claimed).StartOver(EnumClaim.None);
        }

        // Replaces the instances, while rows keep the old ones until they are bound again, so
        // SetData follows.
        Achievements.InitDataAchievement();
        Owner.SetData();
    }

    private void ShowProgress(AchievementBaseInfo info, int threshold)
    {
        txtName.Localize(info.Title);
        txtDes.Localize(() => info.Description(threshold));
        txtSlide.Text = $"{info.CurrentValue}/{threshold}";
        // The cast avoids whole-number division: 3 of 10 gives 0.3, not 0. A count of zero still
        // shows a short piece of bar.
        sliderValues.Value = info.CurrentValue > 0 ? (float)info.CurrentValue / threshold : EmptyBar;
    }

    private void ShowReward(AchievementTiers tiers)
    {
        var isFinished = tiers.Status == EnumClaim.Close;
        reward.Active = !isFinished;
        txtFinshed.Object.Active = isFinished;
        SetValueText(tiers.Coins);
        LockButton(!tiers.CanClaim);
    }

    /// <summary>
    /// The cover, the button's look and the caption's colour change together, and the cover's
    /// Active also serves as the record of the lock.
    /// </summary>
    private void LockButton(bool isLocked)
    {
        var look = isLocked ? EnumColorLuckySpin.Lock : EnumColorLuckySpin.Nomral;
        disableButton.Active = isLocked;
        btnClaimed.Wear(look);
        txtFinish.Color = isLocked ? Skin.Colors.Muted : Color.White;
    }

    private void ChangeSkin(SpriteCollection skin)
    {
        // Without an achievement there is no emblem or star to choose; UpdateUI calls this again
        // once one is bound.
        if (achievementBaseInfo is not { } info)
        {
            return;
        }

        txtName.Color = txtDes.Color = skin.ColorUI[ColorMain.Color_Text_Achievement_Item_Title];
        txtSlide.Color = skin.ColorUI[ColorMain.Color_Text_Slide_Achievement];
        txtGold.Color = skin.ColorUI[ColorMain.Color_Text_Coin_Achievement];
        txtFinshed.Color = skin.ColorUI[ColorMain.Color_Text_Achievement_Finish];
        sliderValues.TrackColor = skin.ColorUI[ColorMain.Color_Slide_Achievement_Item];
        sliderValues.Color = skin.ColorUI[ColorMain.Color_Slide_Values_Achievement_Item];
        bgColor.Color = skin.ColorUI[ColorMain.Color_Background_Achievement_Item];
        (icon.Sprite, emblem.Color) = info.Emblem(skin);
        // Repaints the button in the new skin without changing its lock. UpdateUI must therefore
        // call ShowReward, which sets the lock, before ChangeSkin.
        LockButton(disableButton.Active);
        showStar(info, skin);
    }

    private void showStar(AchievementBaseInfo info, SpriteCollection skin)
    {
        var stars = info.Stars(starList.Length);
        for (var position = 0; position < starList.Length; position++)
        {
            var image = starList[position];
            image.Sprite = position < stars.Count ? skin.Star[stars[position]] : null;
            // Centres the stars in use: three stand at -38, 0 and 38, and four at -57, -19, 19 and
            // 57. Dividing by 2f keeps the half step that an even number needs.
            image.Place((position - ((stars.Count - 1) / 2f)) * StarSize, 0, StarSize, StarSize);
        }
    }
}
