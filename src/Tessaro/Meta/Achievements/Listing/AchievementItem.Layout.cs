/*
 * Builds the objects of one row and fills the fields that binding and skinning use later. Build
 * places the emblem, stars, texts and bar itself, and leaves the right-hand column to LayOutReward
 * and LayOutFinished. No achievement is known yet, so texts, colours and star positions that
 * depend on one are set when the row is bound.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.Achievements.Listing;

public sealed partial class AchievementItem
{
    /// <summary>
    /// The number of star images made for a row; showStar blanks those that an achievement does not
    /// need.
    /// </summary>
    private const int StarCount = 5;
    private const float StarSize = 38;
    private const float EmblemX = 116;
    private const float TextX = 478;
    private const float TextWidth = 492;
    private const float RewardX = -132;
    private const float RewardWidth = 208;
    /// <summary>
    /// Shared by the stars and the bar, which keeps them level.
    /// </summary>
    private const float FootY = -84;

    public static Vector2 Size => new(Metrics.RowWidth, 296);

    public static AchievementItem Build(SceneObject parent) => parent.Build<AchievementItem>("ItemPrefab1", (root, row) =>
    {
        row.bgColor = root.Place(0, 0, Size.X, Size.Y).Image("Card", Shapes.Slab);
        row.emblem = root.Image("Emblem", Shapes.Rounded(42)).Place(Anchor.Left, EmblemX, 38, 164, 164);
        row.icon = row.emblem.Object.Image("Icon", Icons.Trophy).Place(0, 0, 112, 112);
        // Has no size of its own: it is the middle point around which showStar spreads the stars.
        var stars = root.Child("Stars").Place(Anchor.Left, EmblemX, FootY, 0, 0);
        row.starList = new Image[StarCount];
        for (var star = 0; star < StarCount; star++)
        {
            row.starList[star] = stars.Image("Star", Icons.Star);
        }

        row.txtName = root.Label("Name", Metrics.BodySize + 2, TextAlign.Left).Place(Anchor.Left, TextX, 98, TextWidth, 60);
        row.txtDes = root.Prose("Description", 36, TextAlign.Left).Place(Anchor.Left, TextX, 10, TextWidth, 108);
        row.sliderValues = root.Child("Bar").Place(Anchor.Left, TextX, FootY, TextWidth, 52).Add<Slider>();
        row.txtSlide = row.sliderValues.Object.Label("Progress", 38);

        row.LayOutReward(root.Child("Reward").Place(Anchor.Right, RewardX, 0, RewardWidth, Size.Y));
        // Takes the same place as the reward column, because ShowReward shows just one of the two.
        row.LayOutFinished(root.Label("Finished", Metrics.SmallSize + 2).Place(Anchor.Right, RewardX, -52, RewardWidth, 56));
        row.Skinned(row.ChangeSkin);
    });

    private void LayOutReward(SceneObject column)
    {
        reward = column;
        column.Image("Coin", Icons.Coin).Place(-52, 60, 64, 64);
        txtGold = column.Label("Coins", Metrics.BodySize + 4, TextAlign.Left).Place(50, 60, 120, 64);
        btnClaimed = column.Button("ClaimTier", OnClaimed).Place(0, -58, RewardWidth, 112);
        txtFinish = btnClaimed.Face.Label("Caption", Metrics.SmallSize + 2).Localize("B_A_Claim")
            .Place(0, 0, RewardWidth - 24, 60);
        // Matches the button's place and size, so it covers the whole button while LockButton has
        // it active.
        disableButton = column.Child("Cover").Place(0, -58, RewardWidth, 112).Add<PointerArea>().Object;
    }

    private void LayOutFinished(Label label)
    {
        txtFinshed = label.Localize("T_A_Finished");
        // A child of the label, so it is shown and hidden along with it.
        var seal = label.Object.Image("Seal", Shapes.Disc, Palette.Go).Place(0, 88, 96, 96);
        seal.Object.Image("Check", Icons.Check).Place(0, 0, 64, 64);
    }
}
