/*
 * Builds one shop card: coins and glow on the left, the amount and the price on the right, and a
 * name tag at the top. Everything lies on the face of one bare button, so a press anywhere on it
 * buys. SetInfo later replaces the card and coin pictures and sets the amount.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.Shop;

public sealed partial class ShopItem
{
    private const float Width = Metrics.RowWidth;
    private const float Height = 348;
    /// <summary>
    /// Offsets of centres from the card's middle. The coins, 320 wide, span -430 to -110, and the
    /// offer column, 460 wide, spans -30 to 430, so the two stay apart.
    /// </summary>
    private const float CoinsX = -270;
    private const float OfferX = 200;
    private const float OfferWidth = 460;

    public static ShopItem Build(SceneObject parent) => parent.Build<ShopItem>(nameof(ShopItem), (root, card) =>
    {
        card.canvasGroup = root.Place(0, 0, Width, Height).Add<CanvasGroup>();
        card.BtnBuy = root.BareButton("Buy", card.Buy);
        var face = card.BtnBuy.Face!;
        card.imgBuy = face.Image("Card", Shapes.Slab);

        // The camera's size scales the glow, so the card keeps it in.
        var window = face.Child("Window").Fill(bottom: Metrics.Lip).Add<ClipArea>().Object;
        card.effecTransform = window.Image("Glow", Sprite.Load("effects/glow"), Palette.Coin.WithAlpha(0.5f))
            .Place(CoinsX, 0, 340, 340).Object;
        card.imgCoin = face.Image("Coins", Icons.Coin).Place(CoinsX, -6, 320, 240);

        card.imgPackageName = face.Image("Tag", Shapes.Pill).Place(Anchor.TopLeft, 170, -10, 260, 60);
        // The tag's words are set here once; SetInfo only shows or hides the tag.
        card.TxtPackageName = card.imgPackageName.Object.Label("Text", Metrics.SmallSize).Localize("T_PU_Shop_Best")
            .Place(0, 0, 220, 48);
        card.TxtPackageName.Color = Palette.OnCoin;

        card.TxtCoinCenter = face.Label("Amount", Metrics.TitleSize + 12).Place(OfferX, 80, OfferWidth, 110);
        card.TxtCoinTop = face.Label("Top", Metrics.SmallSize).Place(OfferX, 144, OfferWidth, 44);
        card.TxtBonus = face.Label("Bonus", Metrics.SmallSize).Place(OfferX, -140, OfferWidth, 40);
        card.imgVideo = face.Image("Price", Shapes.Slab).Place(OfferX, -56, OfferWidth, 128);
        var price = card.imgVideo.Object;
        // The text fills a child that stops short of the slab's lip, which centres it on the face
        // rather than on the full height.
        card.txtPrice = price.Child("Face").Fill(bottom: Metrics.Lip).Label("Text", Metrics.BodySize).Localize("B_PU_Shop_Video");
        card.iconVideo = card.txtPrice.LeadWith(Icons.Video);
        card.imgNotice = price.Badge("Notice");
    });
}
