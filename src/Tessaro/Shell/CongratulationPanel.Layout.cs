/*
 * Builds the reward popup and stores in the panel's fields the controls that its other methods
 * change later. Popup.Create passes the callback both the popup, which takes the rows from top to
 * bottom, and the panel, whose fields must be filled before SetCoinClaim or SetCoinClaimCallBack
 * opens it. The close and claim buttons lead to CloseClick and ClaimClick.
 */
using Tessaro.Core.Effects;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Rendering.Particles;

namespace Tessaro.Shell;

public sealed partial class CongratulationPanel
{
    /// <summary>Lets the shade cover the screen also while the popup is scaled down on its way in.</summary>
    private const float ShadeOverhang = -300;

    public static CongratulationPanel Build(SceneObject parent) => Popup.Create<CongratulationPanel>(parent, (popup, panel) =>
    {
        panel.UiElement.useBackground = false;
        panel.bgBlack = panel.UiElement.Object.Image("Shade", Sprite.Solid, Color.Clear);
        // The alpha is read back from the image, so this sets only the tint and leaves the fade to
        // OnInAnimationStart.
        panel.bgBlack.Colored(colors => colors.Shade.WithAlpha(panel.bgBlack.Alpha));
        panel.bgBlack.Object.Fill(ShadeOverhang, ShadeOverhang, ShadeOverhang, ShadeOverhang).Add<PointerArea>();
        // Keeps the card above the full-screen shade, whose pointer area would otherwise cover the
        // buttons.
        popup.Card.BringToFront();

        popup.SkinCard();
        popup.Title("T_PU_Congrat_Title", Palette.Go);
        popup.CloseButton(panel.CloseClick);

        var stage = popup.Row(480, "Prize");
        panel.fx_sun = stage.Child("Sun").Add(new ParticleSystem(ParticleArt.Sun(size: 600)) { PlaysOnEnable = true });
        panel.imgCoins = stage.Image("Coins", Icons.Coin).Place(0, 0, 380, 330);
        panel.fx_star = stage.Child("Stars").Add(new ParticleSystem(ParticleArt.Glitter(new(560, 400))) { PlaysOnEnable = true });
        // Both systems play on enable, so they stay inactive until Open shows them.
        panel.ShowEffects(false);

        popup.Space(-Metrics.Gap);
        panel.txtEarn = popup.Row(64).Prose("Earned", Metrics.BodySize + 4).Localize("T_PU_Congrat_Des_0")
            .Colored(colors => colors.Text);
        popup.Space(-Metrics.Gap);
        panel.txtCoin = popup.Row(170).Label("Amount", 140);
        panel.btnClaim = popup.Button("Claim", "B_PU_Congrat_Claim", panel.ClaimClick);
        panel.btnClaim.Face.Add<Shine>();
    });
}
