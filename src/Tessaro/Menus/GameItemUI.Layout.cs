/*
 * Builds a menu tile and keeps the handles that the rest of the class writes to. Build makes the
 * button and its shade, then the face with progress, icon, name, lock and tag. SetInfo or
 * SetCommingSoon fills them in later, and ShowUnlocked swaps the Locked group for the lock and
 * shade. The handles are null until Build has run.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus;

public sealed partial class GameItemUI
{
    private const float TextLeft = 188;
    private const float NameWidth = 600;

    /// <summary>How far the name makes way for the progress of an open game.</summary>
    private const float NameRise = 28;

    private static readonly Color LockShade = Color.Hex(0x1F2540).WithAlpha(0.5f);

    private Label gameName = null!;
    private Image iconGame = null!;
    private Label textLevel = null!;
    private Image bg = null!;
    private Label textAchievemnt = null!;
    private Image iconNew = null!;
    private Image iconLock = null!;
    private Image bg_lock = null!;
    private Image imageLare = null!;
    private Image imageSmall1 = null!;
    private Image imageSmall2 = null!;
    private ChangeImageButtonClick buttonChangeImage = null!;

    /// <summary>What only an open game shows.</summary>
    private SceneObject Locked = null!;

    public static GameItemUI Build(SceneObject parent) => parent.Build<GameItemUI>("ItemPrefab1", (root, tile) =>
    {
        var button = tile.buttonChangeImage = root.Button("Tile", tile.GotoLevelInfoScene);
        tile.bg = button.bgButton;
        tile.bg_lock = button.Object.Image("Shade", Shapes.Slab, LockShade);
        // The shade is an image of its own above the tile, so it needs its own press component;
        // otherwise it would keep its raised shape while the tile beneath is pressed.
        button.Object.Add(new ChangeImageButtonClick(tile.bg_lock) { offSprite = Shapes.SlabPressed });

        var face = button.Face;
        // The shade was added after the button's face, so the face is moved in front of it to keep
        // the icon, name and lock undimmed.
        face.BringToFront();
        tile.BuildProgress(face.Child("Progress").Fill());
        tile.iconGame = face.Emblem(size: 126, margin: 22);
        // Placed by its centre: 188 + 600 / 2 = 488 puts the left edge at TextLeft, in line with
        // the tallies below it.
        tile.gameName = face.Label("Name", Metrics.HeadingSize, TextAlign.Left)
            .Place(Anchor.Left, TextLeft + (NameWidth / 2), 0, NameWidth, 72);
        tile.iconLock = face.Image("Lock", Icons.Lock).Place(Anchor.Right, -96, -4, 84, 84);

        tile.iconNew = NewTag(tile.gameName);
        button.SetHideImage(tile.iconNew);
        // The handler returns while info is still empty, so a skin change that comes before the
        // first SetInfo does not look up colours for a tile without an entry.
        tile.Skinned(_ => tile.OnChangeSkinEvent());
    });

    /// <summary>Quiet, because a new player sees it on every tile.</summary>
    private static Image NewTag(Label name)
    {
        var tag = name.Object.Image("New", Shapes.Pill, Palette.Recess).Place(0, 0, 136, 46);
        tag.Object.Add(new BesideText(name, gap: 20));
        tag.Object.Label("Text", 30).Localize("T_Menu_New").Object.Fill(left: 8, right: 8);
        return tag;
    }

    private void BuildProgress(SceneObject group)
    {
        Locked = group;
        imageLare = Shadow(x: -100, y: -6, size: 124, degrees: 12);
        // Only one of the two small shadows gets a sprite: SmallShadow takes this one for an even
        // game id and the other for an odd one, so neighbouring tiles can differ in tilt.
        imageSmall1 = Shadow(x: -214, y: -40, size: 54, degrees: -14);
        imageSmall2 = Shadow(x: -208, y: -34, size: 54, degrees: 24);
        textLevel = group.Tally(Icons.Star, TextLeft, y: -36, size: 38);
        textAchievemnt = group.Tally(Icons.Trophy, TextLeft + 236, y: -36, size: 38);

        Image Shadow(float x, float y, float size, float degrees) =>
            group.Child("Shadow").Place(Anchor.Right, x, y, size, size).Turned(degrees).Add<Image>();
    }
}
