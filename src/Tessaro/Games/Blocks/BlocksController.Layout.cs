using Tessaro.Core.Ui;
using Tessaro.Games.Borders;
using Tessaro.Games.Trays;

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
        var unit = TrayArt.PixelsPerUnit / tray.CellPixels;
        board.Object.At(tray.Area.Center.X, tray.Area.Center.Y).Scaled(unit).Active = true;
        board.Size = ColorBar.Size = tray.Area.Size / unit;
        var raised = new Vector2(0, TrayArt.Lip / TrayArt.PixelsPerUnit / 2);
        foreach (var (index, anchor) in listObj.Index())
        {
            anchor.Active = index < tray.Anchors.Count;
            anchor.LocalPosition = (((tray.Anchors.ElementAtOrDefault(index) - tray.Area.Center) / unit) + raised).WithZ();
        }
    }

    private void BuildTray(SceneObject tray)
    {
        board = tray.Add(new SpriteRenderer { Sprite = TrayArt.Plate, SortingOrder = Slot.PlateOrder })
            .Colored(colors => colors.Board);
        ColorBar = tray.Child("ColorBar").Add(new SpriteRenderer { Sprite = TrayArt.Floor, SortingOrder = Slot.PlateOrder });
        listObj = [.. Enumerable.Range(0, BlocksLevel.MaxPieces).Select(index => tray.Child($"Anchor {index + 1}"))];
    }
}
