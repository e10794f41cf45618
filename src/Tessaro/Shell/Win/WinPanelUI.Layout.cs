/*
 * Builds the win popup and fills the fields that the panel's other methods use. The rows are added
 * from top to bottom: title, won level, experience, buttons. TakeApart has to come after them,
 * because it reads the card's final height and moves the children that the card has by then. It
 * leaves a body with the card, the title and the remaining content as separate parts, and a fold
 * button beside that body.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

public sealed partial class WinPanelUI
{
    /// <summary>Where the bottom bar was, so that the button covers no board.</summary>
    private const float FoldButtonY = -764;

    public static WinPanelUI Build(SceneObject parent) => Popup.Create<WinPanelUI>(parent, (popup, panel) =>
    {
        var root = panel.Object;
        panel.UiElement.inAnimations = UIAnimations.Fading(0.3f);
        panel.backgroundPopup = popup.Background;
        panel.textWin = popup.Title("T_PU_Win_Title", Palette.Go).Object;
        // Must be the card's own child that holds the title, as TakeApart compares each part with
        // it to keep it out of the content.
        panel.top = panel.textWin.Parent!;

        panel.AddWonLevel(popup);
        panel.experience = ExperienceReveal.Build(popup.Row(ExperienceReveal.Height), root);
        popup.Space(Metrics.Gap);
        panel.AddButtons(popup);
        panel.TakeApart(root, popup);
    });

    private void AddWonLevel(Popup popup)
    {
        var names = popup.Row(140);
        gameName = names.Label("Game", 60).Place(Anchor.AlongTop, 0, -36, 0, 84).Colored(colors => colors.Text);
        levelName = names.Prose("Level").Place(Anchor.AlongBottom, 0, 28, 0, 60).Colored(colors => colors.Muted);

        var icons = popup.Row(210);
        iconGame2 = GameDisc.Build(icons, -215, 132);
        iconGame1 = GameDisc.Build(icons, 0, 210);
        iconGame3 = GameDisc.Build(icons, 215, 132);
        // The group on each side disc dims the disc and its icon together, whatever colour Show
        // gives them.
        iconGame2.Disc.Object.Add<CanvasGroup>().Alpha = iconGame3.Disc.Object.Add<CanvasGroup>().Alpha = 0.7f;
    }

    private void AddButtons(Popup popup)
    {
        var cells = popup.Columns(2);
        btnVideoClick = cells[0].Button("WinVideo", OnWatchVideo);
        // The amount is written once, here, from the same setting that OnRewardedAdsComplete pays
        // from.
        btnVideo = VideoFace.On(btnVideoClick, Game.gameMasterConfig.coinVideoReward);
        btnConti = cells[1].Button("Continue", OnContinueEventHandler);
        btnConti.Caption("B_PU_Win_Continue");
        btnRetry = cells[1].Button("WinRetry", OnRetryEventHandler);
        btnRetry.Caption("B_PU_Win_Finish");

        popup.Space(-Metrics.Gap / 2);
        share = ShareButton.Build(popup.Row(ShareButton.Height), ShareSocial);
        popup.Space(-Metrics.Gap);
    }

    /// <summary>Regroups the card into the parts that the reveal moves one by one, in a body that can fold away.</summary>
    private void TakeApart(SceneObject root, Popup popup)
    {
        var card = popup.Card;
        var height = popup.Height;
        var all = root.Child("Body").Place(0, 0, Popup.Width, height);
        // A point at the body's top edge, from which the card hangs. It is made before the
        // content, so that the card lies behind it.
        bottom = all.Child("Roll").Place(Anchor.Top, 0, 0, 0, 0);
        contentTrans = all.Child("Content").Fill();
        // Copied to a list, because SetParent takes parts out of Children during the loop.
        foreach (var part in card.Children.ToList())
        {
            part.SetParent(part == top ? all : contentTrans, keepWorldPlace: false);
        }

        // The hinge brings the card back to the body's middle: with a height of 1000, the roll is
        // at 500 and the hinge 500 below it, at 0.
        card.SetParent(bottom.Child("Hinge").Place(0, -height / 2, 0, 0), keepWorldPlace: false);
        AddFoldButton(root, all);
    }

    private void AddFoldButton(SceneObject root, SceneObject all)
    {
        // A child of the root and not of the body, or it would shrink away with what it folds.
        btnOnOff = root.BareButton("Fold", OnOffClick).Place(0, FoldButtonY, 500, 120);
        var plate = btnOnOff.Face!.Image("Plate", Sprite.Solid);
        plate.Skinned(skin => plate.Sprite = skin.BackgroundPopup).BorderScale = 0.7f;
        var caption = btnOnOff.Face!.Child("Line").Fill(bottom: 10).Label("Caption", Metrics.BodySize - 2)
            .Colored(colors => colors.Text);
        var icon = caption.LeadWith(Sprite.Solid).Colored(colors => colors.Text);
        // The body and the button share a parent, so the button's position can serve directly as
        // the place to fold into. The icon and the caption get their look from FoldingBody.
        body = all.Add(new FoldingBody(icon, caption, btnOnOff.Object.AnchoredPosition));
    }
}
