using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Unlocking;

/// <summary>A game's icon on its colour, and its name below, at the head of a popup.</summary>
internal sealed class GameCard
{
    private const float Size = 280;

    private readonly Image body;
    private readonly Image image;
    private readonly Label gameName;

    /// <param name="popup">Takes the card as its next rows.</param>
    /// <param name="seal">The small icon on the card's corner.</param>
    /// <param name="sealColor">The disc under it.</param>
    public GameCard(Popup popup, Sprite seal, Color sealColor)
    {
        body = popup.Row(Size).Image("Game", Shapes.Slab).Place(0, 0, Size - Metrics.Lip, Size);
        body.BorderScale = 1.4f;
        image = body.Object.Image("Icon", Sprite.Solid).Place(0, 8, 184, 184);
        var rim = body.Object.Image("Seal", Shapes.Disc).Place(Anchor.BottomRight, -4, 30, 116, 116)
            .Colored(colors => colors.Surface);
        rim.Object.Image("Disc", Shapes.Disc, sealColor).Place(0, 0, 96, 96);
        rim.Object.Image("Icon", seal).Place(0, 0, 56, 56);
        gameName = popup.Row(80).Label("Name", Metrics.TitleSize).Colored(colors => colors.Text);
        popup.Space(-16);
    }

    public Label Name => gameName;

    public void Show(int gameId, Sprite icon, string nameKey)
    {
        body.Color = Skin.ColorGameItemUI[Game.GameItemInfoData.GetGameInfoById(gameId).Order];
        image.Sprite = icon;
        gameName.Localize(nameKey);
    }
}
