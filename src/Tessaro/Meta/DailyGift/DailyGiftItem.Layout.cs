/*
 * Builds one day's gift cell in either of two shapes, a narrow one for ordinary days and a wide
 * one for the last. Both public builders pass a callback that places day name, reward picture and
 * coin label; the shared Build adds button, claimed mark, glitter and blocking cover around them.
 * What is shown or blocked is decided afterwards by SetInfo.
 */
using Tessaro.Core.Data;
using Tessaro.Core.Effects;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Rendering.Particles;

namespace Tessaro.Meta.DailyGift;

public sealed partial class DailyGiftItem
{
    private const float MarkSize = 64;
    private const float GlitterHeight = 80;

    public static DailyGiftItem Build(SceneObject cell, DailyGiftItemInfo gift) => Build(cell, gift, (face, item) =>
    {
        item.dayName = face.Label("Day", Metrics.SmallSize + 2).Place(Anchor.Top, 0, -42, 200, 52);
        item.rewardPos = face.Image("Reward", CoinPiles.For(gift.Gold)).Place(0, 6, 164, 128);
        item.values = face.Label("Coins", Metrics.HeadingSize - 4).Place(Anchor.Bottom, 0, 56, 200, 66);
    });

    /// <summary>The last day's cell, across the whole card, with the gift box.</summary>
    public static DailyGiftItem BuildWide(SceneObject row, DailyGiftItemInfo gift) => Build(row, gift, (face, item) =>
    {
        item.dayName = face.Label("Day", Metrics.HeadingSize - 4).Place(Anchor.Left, 130, 8, 210, 70);
        item.rewardPos = face.Image("Reward", Sprite.Load("rewards/gift-box")).Place(0, 10, 300, 204);
        item.values = face.Label("Coins", Metrics.TitleSize + 4).Place(Anchor.Right, -130, 8, 210, 96);
    });

    /// <summary>
    /// The callback must set dayName, rewardPos and values, because the steps after it hang the
    /// claimed mark on the coin label and measure the reward picture.
    /// </summary>
    private static DailyGiftItem Build(SceneObject cell, DailyGiftItemInfo gift, Action<SceneObject, DailyGiftItem> layOutFace) =>
        cell.Build<DailyGiftItem>("Gift", (root, item) =>
        {
            var face = root.Fill().BareButton($"Day{gift.Day}", item.OnClaimed).Face!;
            item.background = face.Image("Background", Shapes.Slab);
            layOutFace(face, item);

            // As a child of the coin label, the mark appears where the amount stood, which SetInfo
            // blanks once the gift is claimed.
            item.btnSprite = item.values.Object.Image("Claimed", Shapes.Disc, Palette.Go).Place(0, 0, MarkSize, MarkSize);
            item.btnSprite.Object.Image("Check", Icons.Check).Place(0, 0, 46, 46);

            item.notification = face.Child("Notification").Fill();
            item.notification.Badge("Badge", inset: 12).Object.Scaled(1.4f);
            // The glitter is as wide as the reward picture: 164 in a narrow cell, 300 in the wide
            // one.
            var glitter = ParticleArt.Glitter(new Vector2(item.rewardPos.Object.Size.X, GlitterHeight));
            item.notification.Add(new ParticleSystem(glitter with { Rate = 3, Colors = [Color.White] }) { PlaysOnEnable = true });
            // Stays off until SetInfo finds the day open; enabling it then also starts the
            // particles.
            item.notification.Active = false;
            item.btnDisable = root.Cover();
        });
}
