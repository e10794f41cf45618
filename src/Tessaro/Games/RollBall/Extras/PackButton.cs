namespace Tessaro.Games.RollBall.Extras;

/// <summary>A button that names a pack of levels.</summary>
public sealed class PackButton(Label txtPackName, Button btnPack) : Component
{
    public Button BtnPack => btnPack;

    public void SetPackName(string text) => txtPackName.Text = text;
}
