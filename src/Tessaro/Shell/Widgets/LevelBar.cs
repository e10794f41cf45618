using System.Globalization;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Widgets;

/// <summary>The player's level on a disc, and the experience towards the next on a bar that grows out of it.</summary>
public sealed record LevelBar(SceneObject Object, Image Disc, Label Number, Slider Slider)
{
    /// <summary>Fills a placed object, whose height becomes the disc's size.</summary>
    public static LevelBar Build(SceneObject area)
    {
        var side = area.Size.Y;

        // The bar starts under the disc's edge, so that the least experience already shows.
        var slider = area.Child("Experience").Fill(left: side * 0.7f, top: side * 0.28f, bottom: side * 0.28f).Add<Slider>();
        var disc = area.Image("Disc", Shapes.Disc).Place(Anchor.Left, side / 2, 0, side, side);
        var number = disc.Object.Label("Number", side * 0.46f);
        return new LevelBar(area, disc, number, slider);
    }

    /// <summary>Shows the profile's level and experience.</summary>
    public void ShowPlayer()
    {
        var table = Game.ExpData;
        ShowLevel(Profile.PlayerLevel);
        Slider.Value = table.ProgressAt(Profile.PlayerLevel, Profile.TotalExp);
    }

    /// <param name="playerLevel">Counted from 0, and shown from 1.</param>
    public void ShowLevel(int playerLevel) => Number.Text = (playerLevel + 1).ToString(CultureInfo.InvariantCulture);

    public void Paint(Color track, Color fill)
    {
        Slider.TrackColor = track;
        Slider.Color = fill;
        Disc.Color = fill;
    }
}
