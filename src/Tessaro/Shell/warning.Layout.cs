/*
 * Builds the toast as a coin-coloured card with an icon on the left and the text beside it, on the
 * toast layer. Build assigns the label that SetText later fills, so a toast has to come from here.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell;

public sealed partial class @warning
{
    private const float Height = 136;
    private const float Inset = 20;

    private static readonly UIAnimations Entrance = new(Move: new(new Vector2(0, 60), 0.3f, Ease.OutBack), Fade: new(0, 0.15f));

    public static warning Build(SceneObject parent) =>
        Panel.Create<warning>(parent, Layers.Toast, Entrance, UIAnimations.Fading(0.25f), (root, toast) =>
        {
            toast.UiElement.disableGraphicRaycaster = true;
            var card = root.Image("Card", Shapes.Rounded(44), Palette.Coin).Object;
            // The offset goes down by the bar, the inset and half the height: 20 + 68 = 88 below
            // the bar for the card's middle.
            card.Place(Anchor.AlongTop, 0, -Metrics.GameTopBarHeight - Inset - (Height / 2), -2 * Metrics.Margin, Height);
            card.Image("Icon", Icons.Warning, Palette.OnCoin).Place(Anchor.Left, 76, 0, 76, 76);
            toast.text = card.Prose("Text", Metrics.SmallSize + 2, TextAlign.Left);
            toast.text.Object.Fill(left: 140, top: 10, right: Metrics.Gap, bottom: 10);
            toast.text.Color = Palette.OnCoin;
        });
}
