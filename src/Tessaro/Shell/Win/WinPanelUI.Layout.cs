using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell.Win;

public sealed partial class WinPanelUI
{
    private const float FoldButtonSize = 128;
    private const float FoldButtonY = -670;

    public static WinPanelUI Build(SceneObject parent) => Popup.Create<WinPanelUI>(parent, (popup, panel) =>
    {
        var root = panel.Object;
        panel.UiElement.inAnimations = UIAnimations.Fading(0.3f);
        panel.backgroundPopup = popup.Background;
        panel.textWin = popup.Title("T_PU_Win_Title", Palette.Go).Object;
        panel.top = panel.textWin.Parent!;

        panel.AddWonLevel(popup);
        panel.experience = ExperienceReveal.Build(popup.Row(ExperienceReveal.Height), root);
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
        iconGame2.Disc.Object.Add<CanvasGroup>().Alpha = iconGame3.Disc.Object.Add<CanvasGroup>().Alpha = 0.7f;
    }

    private void AddButtons(Popup popup)
    {
        var cells = popup.Columns(2);
        btnVideoClick = cells[0].Button("WinVideo", OnWatchVideo);
        btnVideo = VideoFace.On(btnVideoClick, Game.gameMasterConfig.coinVideoReward);
        btnConti = cells[1].Button("Continue", OnContinueEventHandler);
        btnConti.Caption("B_PU_Win_Continue");
        btnRetry = cells[1].Button("WinRetry", OnRetryEventHandler);
        btnRetry.Caption("B_PU_Win_Finish");

        popup.Space(-Metrics.Gap / 2);
        var share = popup.Row(84).BareButton("Share", ShareSocial).Place(0, 0, 380, 84);
        var heart = share.Face!.Image("Icon", Icons.Heart, Palette.Badge).Place(-84, 0, 54, 54).Object;
        share.Face!.Label("Caption", Metrics.BodySize - 2, TextAlign.Left).Localize("B_PU_Win_Share")
            .Place(86, 0, 260, 60).Colored(colors => colors.Muted);
        share.Clicked += () => heart.Scaled(1.5f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        popup.Space(-Metrics.Gap);
    }

    /// <summary>Regroups the card into the parts that the reveal moves one by one, in a body that can fold away.</summary>
    private void TakeApart(SceneObject root, Popup popup)
    {
        var (card, height) = (popup.Card, popup.Height);
        var all = root.Child("Body").Place(0, 0, Popup.Width, height);
        bottom = all.Child("Roll").Place(Anchor.Top, 0, 0, 0, 0);
        contentTrans = all.Child("Content").Fill();
        foreach (var part in card.Children.ToList())
        {
            part.SetParent(part == top ? all : contentTrans, keepWorldPlace: false);
        }

        card.SetParent(bottom.Child("Hinge").Place(0, -height / 2, 0, 0), keepWorldPlace: false);

        btnOnOff = root.BareButton("Fold", OnOffClick).Place(0, FoldButtonY, FoldButtonSize, FoldButtonSize);
        btnOnOff.Face!.Image("Disc", Shapes.Disc).Colored(colors => colors.Key);
        var icon = btnOnOff.Face!.Image("Icon", Sprite.Solid).Place(0, 0, 72, 72);
        body = all.Add(new FoldingBody(icon, btnOnOff.Object.AnchoredPosition));
    }
}
