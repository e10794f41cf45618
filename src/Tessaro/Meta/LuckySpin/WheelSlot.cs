using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.LuckySpin;

/// <summary>What one slot of the wheel shows of its prize.</summary>
internal sealed record WheelSlot(Image Picture, Label Title)
{
    /// <param name="spoke">Lies on the hub and points out through the slot.</param>
    public static WheelSlot Build(SceneObject spoke) => new(
        spoke.Image("Picture", Icons.Coin).Place(0, 186, 116, 100),
        spoke.Label("Title", 60).Place(0, 276, 170, 76));

    public void Show(Sprite picture, string title)
    {
        Picture.Sprite = picture;
        Title.Text = title;
    }
}
