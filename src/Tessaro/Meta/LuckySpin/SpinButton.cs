using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.LuckySpin;

/// <summary>The wheel's button, in its three looks: a free spin, a spin for a video, and locked.</summary>
internal sealed class SpinButton
{
    private const float IconSize = 72;

    private readonly ChangeImageButtonClick changeImageButton;
    private readonly SceneObject disableButton;
    private readonly SceneObject objvideo;
    private readonly Shine uiShiny;
    private readonly Label textVideo;

    public SpinButton(SceneObject row, Action onClick)
    {
        changeImageButton = row.Button("Spin", onClick).Place(0, 0, 520, Metrics.ButtonHeight);
        var face = changeImageButton.Face;
        textVideo = changeImageButton.Caption("B_PU_Spin");
        objvideo = textVideo.Object.Image("Video", Icons.Video).Object;
        uiShiny = face.Add<Shine>();
        disableButton = row.Cover();
    }

    public void OfferFreeSpin() => Show(EnumColorLuckySpin.Nomral, hasVideo: false);

    public void OfferVideoSpin(bool isLoaded) => Show(EnumColorLuckySpin.Video, isLoaded);

    public void Lock() => Show(EnumColorLuckySpin.Lock, hasVideo: false);

    /// <summary>Keeps the icon and the caption centred as a pair, however long the caption is.</summary>
    public void ShowVideoIcon(bool isShown)
    {
        const float Room = IconSize + 20;
        objvideo.Active = isShown;
        textVideo.Object.Fill(left: Metrics.Gap + (isShown ? Room : 0), right: Metrics.Gap);
        objvideo.Place(((IconSize - textVideo.TextBounds.Size.X) / 2) - Room, 0, IconSize, IconSize);
    }

    private void Show(EnumColorLuckySpin look, bool hasVideo)
    {
        var (skin, isLocked) = (GameManager.Instance.SpriteCollection, look == EnumColorLuckySpin.Lock);
        changeImageButton.Wear([skin.LuckySpinColor[look], skin.LuckySpinClick[look]]);
        textVideo.Color = isLocked ? skin.Colors.Muted : Color.White;
        disableButton.Active = isLocked;
        uiShiny.Enabled = hasVideo && !RewardedVideo.IsWaived;
        ShowVideoIcon(hasVideo);
    }
}
