using Tessaro.Games.Borders;

namespace Tessaro.Games.Blocks;

public sealed partial class BlocksController
{
    /// <summary>The tray's frame. It carries the bar and the anchors.</summary>
    private SpriteRenderer board = null!;

    /// <summary>The floor of the tray.</summary>
    private SpriteRenderer ColorBar = null!;

    /// <summary>The places of the tray, by piece.</summary>
    public IReadOnlyList<SceneObject> listObj { get; private set; } = [];

    public static void BuildScene(SceneObject root) => root.Build<BlocksController>("Blocks", (scene, controller) =>
    {
        controller.BuildScenery(scene);
        controller.createGrid = scene.Child("Table").Add<CreateGrid>();
        controller.BuildTray(controller.createGrid.Object.Child("Tray"));
        scene.Add(new GameScript(controller.createGrid));
    });

    /// <summary>Fits the frame to a layout, and shows an anchor for each of its places.</summary>
    public void ShowTray(TrayLayout tray)
    {
        var (area, lip) = (tray.Area, Slot.Overhang - BorderArt.Thickness);
        board.Object.At(area.Center.X, area.Center.Y - (lip / 2)).Active = true;
        board.Size = area.Size + new Vector2(0, lip);
        ColorBar.Object.At(0, lip / 2);
        ColorBar.Size = area.Grow(-BorderArt.Thickness).Size;
        foreach (var (index, anchor) in listObj.Index())
        {
            anchor.Active = index < tray.Anchors.Count;
            anchor.LocalPosition = (tray.Anchors.ElementAtOrDefault(index) - board.Object.LocalPosition.AsVector2()).WithZ();
        }
    }

    private void BuildTray(SceneObject tray)
    {
        board = tray.Add(new SpriteRenderer { SortingOrder = Slot.PlateOrder });
        ColorBar = tray.Child("ColorBar")
            .Add(new SpriteRenderer { Sprite = BlocksArt.TrayFloor, SortingOrder = Slot.PlateOrder });
        listObj = [.. Enumerable.Range(0, BlocksLevel.MaxPieces).Select(index => tray.Child($"Anchor {index + 1}"))];
    }
}
