/*
 * Builds a button whose tap runs the caller's action and also Thank, which changes the caption and
 * the heart. That look stays until Offer puts the first one back, so Offer has to be called before
 * sharing is offered anew.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell.Win;

/// <summary>Sharing only counts, so the button itself answers the tap: its heart fills, and it says thanks.</summary>
public sealed class ShareButton(Label txtShare, Image heart) : Component
{
    public const float Height = 84;

    public static ShareButton Build(SceneObject parent, Action onShare)
    {
        var button = parent.BareButton("Share", onShare).Place(0, 0, 440, Height);
        var caption = button.Face!.Label("Caption", Metrics.BodySize - 2).Colored(colors => colors.Muted);
        var heart = caption.LeadWith(Icons.Heart, size: 52).Colored(_ => Palette.Badge);
        var share = button.Object.Add(new ShareButton(caption, heart));
        // Added last, since the component needs the caption and the heart, which exist only once
        // the button has a face.
        button.Clicked += share.Thank;
        return share;
    }

    public Label Caption => txtShare;

    public void Offer()
    {
        txtShare.Localize("B_PU_Win_Share");
        heart.Sprite = Icons.Heart;
    }

    private void Thank()
    {
        txtShare.Localize("B_PU_Win_Shared");
        heart.Sprite = Icons.HeartFilled;
        heart.Object.Scaled(1.5f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }
}
