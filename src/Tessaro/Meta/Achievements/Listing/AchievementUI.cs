using Tessaro.Core.Audio;
using Tessaro.Core.Effects;
using Tessaro.Core.Skins;
using Tessaro.Menus;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Services.Ads;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements.Listing;

/// <summary>The achievement screen. Its rows are bound while it is hidden too, which keeps the badges up to date.</summary>
public sealed partial class AchievementUI : CoinPage
{
    private IReadOnlyList<AchievementBaseInfo> list = [];
    private RecyclingList listView = null!;
    private Label textTotal = null!;
    private Slider barTotal = null!;
    private Button getAll = null!;
    private Image Bg_Achievement_top = null!;
    private int total;

    private static AchievementProfile Achievements => Profile.AchievementProfile;

    /// <summary>Sorts the rows and binds those in view anew, where the list is scrolled to.</summary>
    public void SetData()
    {
        SortAchievement();
        if (total == 0)
        {
            CreateListAchievementItem();
        }
        else
        {
            listView.SetItemCount(list.Count);
        }
    }

    public void SortAchievement()
    {
        (list, var claimed, var all) = AchievementOrder.Of(Achievements);
        textTotal.Text = $"{claimed}/{all}";
        barTotal.Value = (float)claimed / all;
    }

    /// <summary>The achievement at a place in the list, with its count taken anew.</summary>
    public AchievementBaseInfo? GetAchievementItemsUIByIndex(int index)
    {
        var achievement = list.ElementAtOrDefault(index);
        achievement?.GetTotalByAchievementType(Achievements);
        return achievement;
    }

    /// <summary>Pays every tier that is due, also those of the achievement for sharing, which has no row.</summary>
    public void ClaimedAll()
    {
        var gold = Achievements.AchievementBaseInfoList.Sum(each => new AchievementTiers(Achievements, each).ClaimAll());
        getAll.Interactable = false;
        if (gold <= 0)
        {
            return;
        }

        CoinReward.Give(gold);
        Achievements.InitDataAchievement();
        SetData();
        Achievements.AchievementBaseNotification.Clear();
        HideBadges();
        Back();
    }

    public void Back()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        AdManager.RequestFullAd(closeCallback: null);
        AchievementBack();
    }

    public void AchievementBack()
    {
        UiElement.Hide(instant: false);
        if (Game.IsInMainMenu)
        {
            var menu = MainMenuController.Instance;
            menu.TopMain.UiElement.ShowUiElement();
            menu.Bottom.ShowUiElement();
            menu.TopMain.ShowButton();
            menu.MainHub.UiElement.ShowUiElement();
            menu.MainHub.MoveIn();
        }
    }

    public void ShowShop()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        Panels.ShopUIPanel.UiElement.ShowUiElement();
    }

    public Vector3 GetGoldPosition() => Gold.GoldPosition;

    public void SetGoldText(long gold) => Gold.SetGoldText(gold);

    public void OnLocalize() => SetData();

    /// <summary>For development: flies coins to the counter from somewhere on the screen.</summary>
    public void TestCoinEffect()
    {
        var start = new Vector3(SharedRandom.Range(-2f, 2f), SharedRandom.Range(-4f, 4f), 0);
        Game.EffectController.PlayCoinEffect(EffectType.CoinBonus, start, GetGoldPosition(), null);
    }

    public override void ChangeSkin()
    {
        base.ChangeSkin();
        Bg_Achievement_top.Color = Skin.ColorUI[ColorMain.Background_Achievement_top];
    }

    protected override void OnCreate() => Listen<AchievementNotiEvent>(OnAchievementNotiEvent);

    protected override void OnStart()
    {
        SetData();
        base.OnStart();
    }

    protected override void OnInAnimationStart()
    {
        SetData();
        getAll.Interactable = Achievements.AchievementBaseNotification.Count > 0;
    }

    /// <summary>Only rows in view reach the badge list, and those with a reward are at the top.</summary>
    protected override void OnOutAnimationFinish() => listView.ScrollTo(0);

    /// <summary>A hook: the rows report to the screen through <see cref="onCallback"/>.</summary>
    private static void OnAchievementNotiEvent(AchievementNotiEvent e)
    {
    }

    /// <summary>Each bar looks again at the badge list, and the badges go; the menu's bar looks at the end of the frame.</summary>
    private static void HideBadges()
    {
        var menu = Game.IsInMainMenu ? MainMenuController.Instance : null;
        if (menu is not null)
        {
            menu.TopMain.CheckNotificationAchievement();
        }
        else
        {
            Panels.TopBarInGame.ShowIcNotiAchievement();
        }

        Panels.TopBarInGame.HideIcon();
        menu?.TopMain.HideIcon();
    }

    private void CreateListAchievementItem()
    {
        total = list.Count;
        listView.Init(total, OnGetItemByIndex);
    }

    private AchievementItem? OnGetItemByIndex(int index)
    {
        if (GetAchievementItemsUIByIndex(index) is not { } achievement)
        {
            return null;
        }

        var row = listView.NewItem(AchievementItem.Build);
        row.UpdateUI(achievement, isColor: int.IsEvenInteger(index), onCallback);
        return row;
    }

    private void onCallback(bool isShow)
    {
        getAll.Interactable = isShow;
        SortAchievement();
    }
}
