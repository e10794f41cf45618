/*
 * Puts an icon and a caption on a button's face, so both sink with it, and can swap them later.
 */
namespace Tessaro.Core.Ui;

/// <summary>A popup's large button, with an icon over its caption.</summary>
public sealed record IconTile(ChangeImageButtonClick Body, Image Icon, Label Caption)
{
    public const float Height = 228;

    public static IconTile Build(SceneObject cell, string name, (Sprite Icon, string Key) look, Action onClick)
    {
        var body = cell.Button(name, onClick);
        var icon = body.Face.Image("Icon", look.Icon).Place(0, 32, 92, 92);
        // The width is read from the cell only here, so size the cell first: 240 wide gives a
        // caption of 240 - 32 = 208.
        var caption = body.Face.Label("Caption", Metrics.SmallSize + 2).Localize(look.Key)
            .Place(0, -56, cell.Size.X - Metrics.Gap, 56);
        return new IconTile(body, icon, caption);
    }

    public void Show((Sprite Icon, string Key) look)
    {
        Icon.Sprite = look.Icon;
        Caption.Localize(look.Key);
    }
}
