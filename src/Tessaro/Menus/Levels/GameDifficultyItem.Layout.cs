/*
 * Builds a difficulty's row and keeps the handles that SetInfo, ShowProgress and ChangeSkin write
 * to, so it has to run before them.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Levels;

public sealed partial class GameDifficultyItem
{
    private Label typeName = null!;
    private Label currLevel = null!;
    private Image fullMode = null!;
    private Image background = null!;
    private Slider passedShare = null!;
    private ChangeImageButtonClick changeImageButton = null!;

    public static GameDifficultyItem Build(SceneObject parent) => parent.Build<GameDifficultyItem>("Difficulty", (root, row) =>
    {
        row.changeImageButton = root.Button("Row", row.GotoLevelDetails);
        row.background = row.changeImageButton.bgButton;

        var face = row.changeImageButton.Face;
        row.fullMode = face.Emblem(size: 172, margin: 30);
        face.Image("Arrow", Icons.Forward).Place(Anchor.Right, -66, 0, 72, 72);

        // The margins keep the text clear of the badge on the left and the arrow on the right.
        // Inside them the labels are placed by their centres: 215 is half of the name's 430, so
        // the name starts at the left edge, and -80 ends the 160 wide count at the right edge.
        var text = face.Child("Text").Fill(left: 240, right: 136);
        row.typeName = text.Label("Name", 62, TextAlign.Left).Place(Anchor.Left, 215, 30, 430, 84);
        row.currLevel = text.Label("Count", Metrics.BodySize, TextAlign.Right).Place(Anchor.Right, -80, 24, 160, 60);
        row.passedShare = text.Child("Bar").Place(Anchor.AlongBottom, 0, 70, 0, 24)
            .Add(new Slider { TrackColor = Palette.Recess });
        row.Skinned(_ => row.ChangeSkin());
    });
}
