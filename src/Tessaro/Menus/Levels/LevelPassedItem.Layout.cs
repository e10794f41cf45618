/*
 * Builds a level's cell: a button with the number on its face, a marker for a new level and a
 * cover for a locked one. SetInfo then picks which of the last two is active.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Levels;

public sealed partial class LevelPassedItem
{
    private SceneObject icNew = null!;

    /// <summary>Covers the button of a locked level.</summary>
    private SceneObject disableButton = null!;

    private ChangeImageButtonClick changeImageButton = null!;

    public Label TextMesh { get; private set; } = null!;

    public Image Background => changeImageButton.bgButton;

    public static LevelPassedItem Build(SceneObject parent) => parent.Build<LevelPassedItem>("LevelPassedItem", (root, cell) =>
    {
        var button = cell.changeImageButton = root.Button("Level", cell.GoToGamePlay);
        cell.TextMesh = button.Face.Label("Number", 72);

        var marker = button.Face.Image("New", Shapes.Disc).Place(Anchor.TopRight, -12, -12, 50, 50);
        marker.Object.Image("Dot", Shapes.Disc, Palette.Badge).Place(0, 0, 36, 36);
        button.SetHideImage(marker);
        cell.icNew = marker.Object;

        // Made last, so that it lies over the finished button, and on the root rather than the
        // face, so that it can be switched without touching the button's parts.
        cell.disableButton = root.Cover();
    });
}
