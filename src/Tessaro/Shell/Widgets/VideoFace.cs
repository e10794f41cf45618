using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell.Widgets;

/// <summary>What a rewarded video's button shows: the video sign, its coins, and a gleam while it is ready.</summary>
public sealed record VideoFace(Button Button, Label Amount, Shine Shine)
{
    private const float IconSize = 64;
    private const float AmountWidth = 130;
    private const float IconGap = 14;

    /// <summary>Dresses a button that is at least 300 wide. The two icons keep their gaps to the amount, however long.</summary>
    public static VideoFace On(ChangeImageButtonClick button, int coins)
    {
        var amount = button.Face.Label("Amount", Metrics.HeadingSize - 4).Place(0, 0, AmountWidth - 8, IconSize + 12);
        amount.Text = $"+{coins}";
        amount.Object.Image("Icon", Icons.Video).Place(0, 0, IconSize + 4, IconSize + 4).Object.Add(new BesideText(amount, -IconGap));
        amount.Object.Image("Coin", Icons.Coin).Place(0, 0, IconSize, IconSize).Object.Add(new BesideText(amount, IconGap));
        return new VideoFace(button.Button, amount, button.Face.Child("Shine").Fill().Add<Shine>());
    }

    public void SetReady(bool isReady) => Button.Interactable = Shine.Enabled = isReady;
}
