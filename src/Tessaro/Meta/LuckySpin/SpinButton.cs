/*
 * Builds the wheel's button and switches its looks. The three offers and locks go through Show,
 * which sets the pictures, caption colour, cover, shine and icon together. WearLock, HideCover and
 * ShowVideoIcon touch their own part and leave the rest as the last look set it.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.LuckySpin;

/// <summary>The wheel's button, in its three looks: a free spin, a spin for a video, and locked.</summary>
internal sealed class SpinButton
{
    private readonly ChangeImageButtonClick changeImageButton;
    private readonly SceneObject disableButton;
    private readonly SceneObject objvideo;
    private readonly Shine uiShiny;
    private readonly Label textVideo;
    private readonly Vector2 besideIcon;

    public SpinButton(SceneObject row, Action onClick)
    {
        changeImageButton = row.Button("Spin", onClick).Place(0, 0, 520, Metrics.ButtonHeight);
        var face = changeImageButton.Face;
        textVideo = changeImageButton.Caption("B_PU_Spin");
        objvideo = textVideo.LeadWith(Icons.Video).Object;
        // Read after the icon has been added: the caption's place while the icon shows. Without
        // the icon the caption goes to zero.
        besideIcon = textVideo.Object.AnchoredPosition;
        uiShiny = face.Add<Shine>();
        disableButton = row.Cover();
    }

    public void OfferFreeSpin() => Show(EnumColorLuckySpin.Nomral, hasVideo: false);

    /// <summary>
    /// Even when isLoaded is false the button wears the video look and stays uncovered, so a press
    /// still reaches the spin, which checks for a video itself.
    /// </summary>
    public void OfferVideoSpin(bool isLoaded) => Show(EnumColorLuckySpin.Video, isLoaded);

    public void Lock() => Show(EnumColorLuckySpin.Lock, hasVideo: false);

    /// <summary>Only the pictures: the cover and the label stay as they are.</summary>
    public void WearLock() => changeImageButton.Wear(EnumColorLuckySpin.Lock);

    public void HideCover() => disableButton.Active = false;

    public void ShowVideoIcon(bool isShown)
    {
        objvideo.Active = isShown;
        textVideo.Object.AnchoredPosition = isShown ? besideIcon : Vector2.Zero;
    }

    private void Show(EnumColorLuckySpin look, bool hasVideo)
    {
        var isLocked = look == EnumColorLuckySpin.Lock;
        changeImageButton.Wear(look);
        textVideo.Color = isLocked ? Skin.Colors.Muted : Color.White;
        disableButton.Active = isLocked;
        uiShiny.Enabled = hasVideo && !RewardedVideo.IsWaived;
        ShowVideoIcon(hasVideo);
    }
}
