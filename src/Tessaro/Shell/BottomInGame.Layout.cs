/*
 * Build creates the bar's objects and fills the private fields that the behaviour half of the
 * class relies on. Those fields start out null or empty, so the bar has to be made through Build
 * before it is skinned or shown.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

public sealed partial class BottomInGame
{
    public static BottomInGame Build(SceneObject parent) => Panel.BottomBar<BottomInGame>(parent, (root, bar) =>
    {
        // Time in the menus is not play time.
        bar.UiElement.disableWhenHidden = true;
        bar.UiElement.Canvas.SortingOrder = Layers.GameBottomBar;
        root.Add<PlayTimeCounter>();

        bar.BgBottom = root.BottomPlate();
        // The first argument is a place counted from the centre: -2 puts Home two key pitches to
        // the left, 0 puts Hint in the middle, and 2 puts Video two to the right.
        var home = Key(-2, "Home", Icons.Home, bar.GoHome);
        var retry = Key(-1, "Retry", Icons.Retry, bar.RetryGame);
        var hint = Key(0, "Hint", Icons.Hint, bar.HintGame);
        var pause = Key(1, "Pause", Icons.Pause, bar.PauseInGame);
        var video = Key(2, "Video", Icons.Video, bar.WatchVideo);
        // ChangeSkin dresses the keys in this array, so a key left out of it would not follow the
        // skin.
        bar.iconBottomClick = [home, retry, hint, pause, video];
        bar.BtnHint = hint.Button;
        bar.btnWatchVideo = video.Button;
        // The wobble turns only this child of the face, so the key and the coin tag added below
        // stay still.
        bar.iconVideo = video.Face.Children[0];

        // The amounts are written once, while the bar is built.
        Tag(hint, $"{Game.gameMasterConfig.hintCoin}", Palette.Coin, Palette.OnCoin);
        Tag(video, $"+{Game.gameMasterConfig.coinVideoReward}", Palette.Go, Palette.Go.Darker(0.75f));

        ChangeImageButtonClick Key(int place, string name, Sprite icon, Action onClick) =>
            root.Key(name, icon, onClick, Anchor.Center, place * Metrics.KeyPitch, -4);
    });

    /// <summary>The coins that a key costs or pays, on its corner.</summary>
    private static void Tag(ChangeImageButtonClick key, string text, Color color, Color textColor)
    {
        var tag = key.Face.Image("Tag", Shapes.Pill, color).Place(Anchor.TopRight, -4, -2, 84, 46);
        var label = tag.Object.Label("Coins", Metrics.SmallSize - 2);
        label.Text = text;
        label.Color = textColor;
    }
}
