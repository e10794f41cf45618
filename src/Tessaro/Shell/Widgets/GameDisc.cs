/*
 * Builds a disc with a smaller icon centred on it; Show then looks up a game by its id and gives
 * both their look.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Widgets;

/// <summary>A game's icon on a disc of its colour.</summary>
public sealed record GameDisc(Image Disc, Image Icon)
{
    private const float IconShare = 0.6f;

    public static GameDisc Build(SceneObject parent, float x, float size)
    {
        var disc = parent.Image("Game", Shapes.Disc).Place(x, 0, size, size);
        return new GameDisc(disc, disc.Object.Image("Icon", Sprite.Solid).Place(0, 0, size * IconShare, size * IconShare));
    }

    public void Show(int gameId)
    {
        var game = Game.GameItemInfoData.GetGameInfoById(gameId);
        Icon.Sprite = game.sprite;
        // The palette is indexed by the game's Order, not by the id passed in.
        Disc.Color = Skin.ColorGameItemUI[game.Order];
    }
}
