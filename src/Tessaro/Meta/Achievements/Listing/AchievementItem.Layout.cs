using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.Achievements.Listing;

public sealed partial class AchievementItem
{
    private const int StarCount = 5;
    private const float StarSize = 30;
    private const float EmblemX = 104;
    private const float TextX = 462;
    private const float TextWidth = 496;
    private const float RewardX = -138;
    private const float RewardWidth = 220;
    private const float FootY = -82;

    public static Vector2 Size => new(Screen.Width - (2 * Metrics.Margin), 288);

    public static AchievementItem Build(SceneObject parent) => parent.Build<AchievementItem>("ItemPrefab1", (root, row) =>
    {
        row.bgColor = root.Place(0, 0, Size.X, Size.Y).Image("Card", Shapes.Slab);
        row.emblem = root.Image("Emblem", Shapes.Rounded(34)).Place(Anchor.Left, EmblemX, 40, 144, 144);
        row.icon = row.emblem.Object.Image("Icon", Icons.Trophy).Place(0, 0, 92, 92);
        var stars = root.Child("Stars").Place(Anchor.Left, EmblemX, FootY, 0, 0);
        row.starList = [.. Enumerable.Range(0, StarCount).Select(_ => stars.Image("Star", Icons.Star))];

        row.txtName = root.Label("Name", Metrics.BodySize + 2, TextAlign.Left).Place(Anchor.Left, TextX, 92, TextWidth, 60);
        row.txtDes = root.Prose("Description", 32, TextAlign.Left).Place(Anchor.Left, TextX, 8, TextWidth, 92);
        row.sliderValues = root.Child("Bar").Place(Anchor.Left, TextX, FootY, TextWidth, 44).Add<Slider>();
        row.txtSlide = row.sliderValues.Object.Label("Progress", 32);

        row.LayOutReward(root.Child("Reward").Place(Anchor.Right, RewardX, 0, RewardWidth, Size.Y));
        row.LayOutFinished(root.Label("Finished", Metrics.SmallSize + 2).Place(Anchor.Right, RewardX, -52, RewardWidth, 56));
        row.Skinned(row.ChangeSkin);
    });

    private void LayOutReward(SceneObject column)
    {
        reward = column;
        column.Image("Coin", Icons.Coin).Place(-52, 66, 64, 64);
        txtGold = column.Label("Coins", Metrics.BodySize + 4, TextAlign.Left).Place(50, 66, 120, 64);
        btnClaimed = column.Button("ClaimTier", OnClaimed).Place(0, -50, RewardWidth, 108);
        txtFinish = btnClaimed.Face.Label("Caption", Metrics.BodySize - 2).Localize("B_A_Claim")
            .Place(0, 0, RewardWidth - 36, 60);
        disableButton = column.Child("Cover").Place(0, -50, RewardWidth, 108).Add<PointerArea>().Object;
    }

    private void LayOutFinished(Label label)
    {
        txtFinshed = label.Localize("T_A_Finished");
        var seal = label.Object.Image("Seal", Shapes.Disc, Palette.Go).Place(0, 88, 96, 96);
        seal.Object.Image("Check", Icons.Check).Place(0, 0, 64, 64);
    }
}
