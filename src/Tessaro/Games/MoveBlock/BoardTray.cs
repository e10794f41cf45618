using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.MoveBlock;

/// <summary>What the blocks lie on: a plate with a socket for each cell, and a lane that leads out through its frame.</summary>
public sealed class BoardTray : Component
{
    /// <summary>Enlarges the skin's plate, so that its corners follow those of the sockets.</summary>
    private const float PlateScale = 1.5f;

    private const float Lip = 0.07f;
    private const float GrooveWidth = 0.07f;
    private const float GrooveInset = 0.2f;
    private const float VanishSeconds = 0.3f;

    private readonly List<SpriteRenderer> hollows = [];

    /// <summary>Scaled so that all below it is measured in cells, from the board's centre.</summary>
    private SceneObject cells = null!;

    private SpriteRenderer board = null!;
    private SpriteRenderer lineBoard_top = null!;
    private SpriteRenderer lineBoard_bottom = null!;
    private SceneObject? floor;

    /// <summary>A tray that is hidden until it is first laid out.</summary>
    public static BoardTray Build(SceneObject parent) => parent.Build<BoardTray>("Tray", (root, tray) =>
    {
        var cells = tray.cells = root.Child("Cells");
        tray.board = Draw(cells.Child("Plate").At(0, -Lip * PlateScale / 2).Scaled(PlateScale), BoardOrder.Plate);
        tray.lineBoard_top = Draw(cells.Child("TopLine"), BoardOrder.Floor);
        tray.lineBoard_bottom = Draw(cells.Child("BottomLine"), BoardOrder.Floor);
        root.Add<CanvasGroup>();
        tray.Skinned(_ => tray.ChangeSkin());
        tray.Hide();
    });

    /// <param name="exit">The cell just right of the target block when that has won, if the board has a target.</param>
    public void Show(BoardLayout layout, Cell? exit)
    {
        Object.Position = layout.Center.WithZ();
        cells.Scaled(layout.Tile);
        var size = new Vector2(layout.Width, layout.Height);
        LayFrame(size);

        floor?.DestroyNow();
        floor = cells.Child("Floor").At(-size.X / 2, -size.Y / 2);
        hollows.Clear();
        hollows.AddRange(Cell.Grid(layout.Width, layout.Height).Select(cell => Lay("Socket", MoveBlockArt.Socket, cell)));
        if (exit is { } mouth)
        {
            LayLane(mouth, opensFrame: mouth.X == layout.Width);
        }

        Object.Active = true;
        ChangeSkin();
    }

    public void Hide() => Object.Active = false;

    /// <summary>Fades and shrinks away, for good.</summary>
    public void Vanish() =>
        Tweens.Sequence(this).Then(Object.Get<CanvasGroup>().FadeTo(0, VanishSeconds)).With(Object.ScaleTo(0, VanishSeconds));

    private static SpriteRenderer Draw(SceneObject item, int order, Sprite? sprite = null) =>
        item.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    private void ChangeSkin()
    {
        board.Sprite = Skin.BoardMoveBlock;
        lineBoard_top.Sprite = lineBoard_bottom.Sprite = Skin.LineMoveBlock;
        hollows.ForEach(hollow => hollow.Color = Skin.Colors.Socket);
    }

    private void LayFrame(Vector2 size)
    {
        board.Size = ((size + new Vector2(2 * BoardLayout.Rim)) / PlateScale) + new Vector2(0, Lip);
        lineBoard_top.Size = lineBoard_bottom.Size = new Vector2(size.X - (2 * GrooveInset), GrooveWidth);
        var grooveY = (size.Y + BoardLayout.Rim - GrooveWidth) / 2;
        lineBoard_top.Object.At(0, grooveY);
        lineBoard_bottom.Object.At(0, -grooveY);
    }

    private void LayLane(Cell exit, bool opensFrame)
    {
        var goal = LevelEntity.GoalOf(exit);
        hollows.Add(Lay("Lane", MoveBlockArt.Lane, goal));
        if (opensFrame)
        {
            hollows.Add(Lay("Gap", MoveBlockArt.Gap, exit));
        }

        Lay("Signs", MoveBlockArt.LaneSigns, goal);
    }

    private SpriteRenderer Lay(string name, Sprite sprite, Cell cell) =>
        Draw(floor!.Child(name).At(cell.X, cell.Y), BoardOrder.Floor, sprite);
}
