using Tessaro.Core.Skins;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Ui;

/// <summary>Swaps a button's picture while it is pressed. The kit's buttons are known by this component.</summary>
public sealed class ChangeImageButtonClick(Image image) : Component, IPressHandler
{
    private Sprite? onSprite;
    private Color offColor;
    private Image? hideImage;
    private bool isOff;
    private bool isPressed;

    public Image bgButton => image;

    /// <summary>Shown while pressed.</summary>
    public Sprite? offSprite { get; set; }

    public Button Button => Object.Get<Button>();

    /// <summary>The parent for whatever lies on the button and sinks with it.</summary>
    public SceneObject Face => Button.Face!;

    public void SetImageOn(Sprite sprite)
    {
        onSprite = sprite;
        bgButton.Sprite = sprite;
    }

    public void SetImageOff(Sprite sprite) => offSprite = sprite;

    /// <summary>A press tints the picture, and the tint stays until the owner recolours it.</summary>
    public void SetColorImageOff(Color color)
    {
        offColor = color;
        isOff = true;
    }

    /// <summary>A press hides this image alone: what lies on it stays.</summary>
    public void SetHideImage(Image hidden) => hideImage = hidden;

    /// <summary>Takes the active skin's two sprites for a slot.</summary>
    public void Wear(ButtonEnum slot) => Wear([Skin.ButtonOn[slot], Skin.ButtonOff[slot]]);

    /// <summary>Takes one of the looks that the wheel's button and the achievements' buttons share.</summary>
    public void Wear(EnumColorLuckySpin look) => Wear([Skin.LuckySpinColor[look], Skin.LuckySpinClick[look]]);

    /// <param name="sprites">At rest, then pressed.</param>
    public void Wear(IReadOnlyList<Sprite> sprites)
    {
        SetImageOn(sprites[0]);
        SetImageOff(sprites[1]);
    }

    public void OnPress()
    {
        isPressed = true;
        onSprite = bgButton.Sprite;
        if (isOff)
        {
            bgButton.Color = offColor;
        }

        bgButton.Sprite = offSprite ?? onSprite;
        hideImage?.Enabled = false;
    }

    public void OnRelease()
    {
        if (!isPressed)
        {
            return;
        }

        isPressed = false;
        bgButton.Sprite = onSprite;
        hideImage?.Enabled = true;
    }
}
