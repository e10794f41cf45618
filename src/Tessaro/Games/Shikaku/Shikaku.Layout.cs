/*
 * Builds the scene objects of the board from the level in GameData, and keeps them in arrays
 * indexed [x, y] through which the rest of the class paints, locks and lights cells. The level
 * must be loaded before initGame, which reads the board's size and clues from it. Cells are built
 * first, then the clues on top of them, and borders and outlines last. Each slot is scaled by
 * Pitch, so everything inside it is placed in fractions of a cell.
 */
using Tessaro.Core;
using Tessaro.Framework;
using Tessaro.Games.Borders;
using Tessaro.Games.Shikaku.Clues;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Shikaku;

public sealed partial class Shikaku
{
    /// <summary>A slot's width in the world, before it is shrunk for the number of regions.</summary>
    private const float SlotWidth = 2.1f;

    private const int SocketOrder = 0;
    private const int PaintOrder = 1;
    private const int SheenOrder = 2;
    private const int MarkOrder = 3;
    private const int StarOrder = 4;

    // In cells.
    private const float ShapeSpacing = 0.2f;
    private const float StarOffset = 0.43f;
    private const float StarSize = 0.31f;

    private CellShikaku[,] listAllTag_Cell_Grid = new CellShikaku[0, 0];
    /// <summary>
    /// Filled only at clue cells and null elsewhere, so look stars up by a region's ClueCell, as
    /// StarOf does.
    /// </summary>
    private SpriteRenderer?[,] listAllTag_Star = new SpriteRenderer[0, 0];
    private SpriteRenderer[,] HintStar = new SpriteRenderer[0, 0];
    /// <summary>
    /// Kept apart from HintStar's Enabled, because a locked clue cell shows no hint star.
    /// </summary>
    private bool[,] HintStarStatus = new bool[0, 0];
    private SceneObject? gridContainer;
    private Tween? lastEntrance;

    /// <summary>A cell's side in the world.</summary>
    public static float Pitch => SlotWidth / Shrink;

    public Slot[,] Slots { get; private set; } = new Slot[0, 0];

    /// <summary>
    /// Rests on the container, which clear destroys, and not on the arrays, which keep their old
    /// entries until the next initGame. OnUpdate ignores input while this is false.
    /// </summary>
    public bool IsBuilt => gridContainer.Exists();

    /// <summary>True once the last clue has popped in.</summary>
    public bool HasAppeared => lastEntrance is { IsActive: false };

    /// <summary>The board with its frame, in the world.</summary>
    public Rect Bounds =>
        Rect.Around(Vector2.Zero, new Vector2(Data.gridSizeX, Data.gridSizeY) * Pitch).Grow(Slot.Overhang * Pitch);

    /// <summary>1.5, and 0.05 more for each region beyond seven.</summary>
    private static float Shrink => 1.5f + (0.05f * Math.Max(Data.levelInfo.Count - 7, 0));

    /// <summary>Builds the board of the level in <see cref="GameData"/>, centred on this object.</summary>
    public void initGame()
    {
        var (width, height) = (Data.gridSizeX, Data.gridSizeY);
        listAllTag_Cell_Grid = new CellShikaku[width, height];
        listAllTag_Star = new SpriteRenderer[width, height];
        HintStar = new SpriteRenderer[width, height];
        HintStarStatus = new bool[width, height];
        Slots = new Slot[width, height];
        Data.CountMove = 0;
        Data.PlayTime = TimeUtils.Now;

        // Half the distance between the first and last cell centres. With 10 columns and up to
        // seven regions, Pitch is 2.1 / 1.5 = 1.4 and x is -6.3.
        gridContainer = Object.Child("container").At(-Pitch * (width - 1) / 2, -Pitch * (height - 1) / 2);
        foreach (var cell in Data.Cells)
        {
            BuildCell(gridContainer, cell);
        }

        // Needs every cell in place, since a clue is drawn on its cell's face and replaces the
        // empty state that BuildCell wrote.
        foreach (var (index, region) in Data.levelInfo.Index())
        {
            BuildClue(region, index);
        }

        SetBorder();
        // An outline depends on the neighbours' states, so it is chosen only once all clues are
        // set.
        ReDraw();
    }

    public void SetBorder()
    {
        foreach (var (x, y) in Data.Cells)
        {
            Slots[x, y].SetBorder(x, y, (int)EnumGamePlay.Shikaku);
        }
    }

    private static SpriteRenderer Mark(SceneObject place, Sprite sprite, int order = MarkOrder) =>
        place.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>The clue's own place in the shape is half clear.</summary>
    private static void BuildShape(SceneObject cell, ShapeClue shape)
    {
        foreach (var (index, item) in shape.Items.Index())
        {
            // Row 0 is the lowest. Index 5 gives row 1, column 2, which lands at (0.2, 0), right
            // of the centre.
            var (row, column) = Math.DivRem(index, ShapeClue.Side);
            var square = cell.Child($"{index}").At(ShapeSpacing * (column - 1), ShapeSpacing * (row - 1)).Scaled(ShapeSpacing);
            Mark(square, ShikakuArt.blankGrid).Alpha = item switch
            {
                ShapeClue.Blank => 0,
                ShapeClue.OwnPlace => 0.5f,
                _ => 1,
            };
        }
    }

    /// <summary>A star that lights up pops in.</summary>
    private static void Light(SpriteRenderer star, bool isLit)
    {
        // Checks run at each painted step, so a star that is already lit must not pop again.
        if (isLit && !star.Enabled)
        {
            star.Object.KillTweens();
            star.Object.Scaled(0).ScaleTo(StarSize, 0.25f).Eased(Ease.OutBack);
        }

        star.Enabled = isLit;
    }

    private void BuildCell(SceneObject container, Cell place)
    {
        var (x, y) = place;
        Slots[x, y] = Slot.Build(container, this);
        // The offset is in world units, but the scale makes one unit inside the slot equal one
        // cell.
        var slot = Slots[x, y].Object.At(Pitch * x, Pitch * y).Scaled(Pitch);
        slot.Add(new BackGroundCell(slot.Add(new SpriteRenderer { SortingOrder = SocketOrder })));

        // The face carries the tag and collider that CellAt looks for. It is a child of the slot
        // so that a clue's entrance can scale it while the socket and hint star stay still.
        var face = slot.Child("Cell");
        face.Tag = CellShikaku.Tag;
        face.Add<BoxCollider>();
        var paint = face.Add(new SpriteRenderer { SortingOrder = PaintOrder });
        var sheen = face.Add(new SpriteRenderer { SortingOrder = SheenOrder, Enabled = false });
        listAllTag_Cell_Grid[x, y] = face.Add(new CellShikaku(paint, sheen));
        listAllTag_Cell_Grid[x, y].Init(x, y);
        // SetState also colours the cell through listAllTag_Cell_Grid, so the entry must be stored
        // first.
        SetState(place, CellState.Empty);

        HintStar[x, y] = Mark(slot.Child("HintStar").Scaled(1 / (SlotWidth * 1.02f)), ShikakuArt.hintStar);
        HintStar[x, y].Enabled = false;
    }

    private void BuildClue(ShikakuRegion region, int index)
    {
        var (x, y) = region.ClueCell;
        var cell = listAllTag_Cell_Grid[x, y].Object;
        // Region numbers start at 1 because 0 means empty, so the first clue's state is 101. From
        // here on Paint leaves the cell alone.
        SetState(region.ClueCell, CellState.ClueOf(index + 1));
        Data.gridInfo[x, y] = region.Clue;

        var corner = cell.Child("Star").At(StarOffset, StarOffset).Scaled(StarSize);
        var star = listAllTag_Star[x, y] = Mark(corner, ShikakuArt.gridStar, StarOrder);
        // Set directly and not through Light, so a star that shines from the start does not pop.
        star.Enabled = region.Clue is NumberClue { IsOne: true };
        switch (region.Clue)
        {
            case NumberClue number:
                // The number is the index of its picture, so it must not exceed
                // NumberClue.MaxSize.
                Mark(cell.Child("Number").Scaled(0.56f), ShikakuArt.arrNumber[number.Size]);
                break;
            case ShapeClue shape:
                BuildShape(cell, shape);
                break;
        }

        // Each clue starts 0.1 after the one before: index 9 starts at 0.9 and ends at 1.4. All
        // last equally long, so the tween kept from the final pass is the last to end, as
        // HasAppeared needs.
        lastEntrance = cell.Scaled(0).ScaleTo(1, 0.5f).Delayed(0.1f * index).Eased(Ease.OutSine);
    }
}
