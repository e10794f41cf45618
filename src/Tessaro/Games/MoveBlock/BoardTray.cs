using Tessaro.Core;
using Tessaro.Core.Ui;

namespace Tessaro.Games.MoveBlock;

/// <summary>What the blocks lie on: a plate between two lines, with a socket for each cell and an outline at the goal.</summary>
public sealed class BoardTray : Component
{
    private const float Rim = 0.13f;
    private const float Lip = 0.07f;
    private const float LineGap = 0.17f;
    private const float LineThickness = 0.07f;
    private const float LineShare = 0.8f;
    private const float VanishSeconds = 0.3f;

    private readonly List<SpriteRenderer> sockets = [];
    private SpriteRenderer board = null!;
    private SpriteRenderer lineBoard_top = null!;
    private SpriteRenderer lineBoard_bottom = null!;
    private SceneObject? floor;

    /// <summary>A tray that is hidden until it is first laid out.</summary>
    public static BoardTray Build(SceneObject parent) => parent.Build<BoardTray>("Tray", (root, tray) =>
    {
        tray.board = Part(root.Child("Plate"), BoardOrder.Plate);
        tray.lineBoard_top = Part(root.Child("TopLine"), BoardOrder.Plate);
        tray.lineBoard_bottom = Part(root.Child("BottomLine"), BoardOrder.Plate);
        root.Add<CanvasGroup>();
        tray.Skinned(_ => tray.ChangeSkin());
        tray.Hide();
    });

    /// <param name="goal">Where the target block's first cell has to come to rest, if the board has a target.</param>
    public void Show(BoardLayout layout, Cell? goal)
    {
        var size = layout.Area.Grow(Rim).Size;
        Object.Position = layout.Center.WithZ();
        board.Size = size + new Vector2(0, Lip);
        board.Object.At(0, -Lip / 2);
        lineBoard_top.Size = lineBoard_bottom.Size = new Vector2(size.X * LineShare, LineThickness);
        lineBoard_top.Object.At(0, (size.Y / 2) + LineGap);
        lineBoard_bottom.Object.At(0, -(size.Y / 2) - Lip - LineGap);

        LayFloor(layout with { Center = Vector2.Zero }, goal);
        Object.Active = true;
        ChangeSkin();
    }

    public void Hide() => Object.Active = false;

    /// <summary>Fades and shrinks away, for good.</summary>
    public void Vanish() =>
        Tweens.Sequence(this).Then(Object.Get<CanvasGroup>().FadeTo(0, VanishSeconds)).With(Object.ScaleTo(0, VanishSeconds));

    private static SpriteRenderer Part(SceneObject item, int order, Sprite? sprite = null) =>
        item.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    private void ChangeSkin()
    {
        var skin = GameManager.Instance.SpriteCollection;
        board.Sprite = skin.BoardMoveBlock;
        lineBoard_top.Sprite = lineBoard_bottom.Sprite = skin.LineMoveBlock;
        sockets.ForEach(socket => socket.Color = skin.Colors.Socket);
    }

    private void LayFloor(BoardLayout layout, Cell? goal)
    {
        floor?.DestroyNow();
        floor = Object.Child("Floor");
        sockets.Clear();
        foreach (var cell in Cell.Grid(layout.Width, layout.Height))
        {
            sockets.Add(Lay("Socket", MoveBlockArt.Socket, layout.MiddleOf(cell)));
        }

        if (goal is { } first)
        {
            Lay("Goal", MoveBlockArt.Goal, layout.CornerOf(first));
        }

        SpriteRenderer Lay(string name, Sprite sprite, Vector2 place) =>
            Part(floor.Child(name).At(place.X, place.Y).Scaled(layout.Tile), BoardOrder.Floor, sprite);
    }
}
