using Tessaro.Core.Ui;

namespace Tessaro.Shell.Widgets;

/// <summary>A top bar's button that is only an icon, with a red dot for news. Its bar colours the icon.</summary>
/// <param name="Badge">Its object is inactive at first.</param>
public sealed record BarIcon(SceneObject Object, Image Icon, Image Badge)
{
    /// <summary>The side of the square that takes the tap.</summary>
    public const float Size = 108;

    private const float IconSize = 76;

    /// <summary>A button centred on a point that is measured from an anchor.</summary>
    public static BarIcon Build(SceneObject bar, string name, Sprite icon, Action onClick, Anchor anchor, float x, float y = 0)
    {
        var button = bar.BareButton(name, onClick).Place(anchor, x, y, Size, Size);
        button.Travel = 5;
        var picture = button.Face!.Image("Icon", icon).Place(0, 0, IconSize, IconSize);
        var badge = picture.Object.Badge("Badge");
        badge.Object.Active = false;
        return new BarIcon(button.Object, picture, badge);
    }
}
