using Tessaro.Games.MoveBlock.Format;

namespace Tessaro.Games.MoveBlock.Editor;

/// <summary>Makes a level from pieces that are dragged onto a square board, and shows its line for a level text.</summary>
public sealed partial class LevelEditor : Component
{
    public const string NoLevel = "level map is empty or without the startBlock";

    private const int MinSize = 5;
    private const int MaxSize = 20;

    /// <summary>In the order in which they were taken from the palette.</summary>
    private readonly List<DragInEditor> pieces = [];

    /// <summary>True while the level is being edited, so that the play button starts a test.</summary>
    private bool isTesting = true;

    /// <summary>The level on the board, if it is a valid one.</summary>
    private BlockLevel? tempLevel;

    public BoardLayout Layout { get; private set; }

    public int gridSizeX => Layout.Width;

    public int gridSizeY => Layout.Height;

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    public void plus() => Resize(gridSizeX + 1);

    public void Minus() => Resize(gridSizeX - 1);

    public void clearAll()
    {
        container.DestroyChildren();
        pieces.Clear();
        recordData(isForce: true);
    }

    /// <param name="isForce">Records no level, whatever is on the board.</param>
    public void recordData(bool isForce)
    {
        tempLevel = isForce ? null : BlockLevel.Of(gridSizeX, gridSizeY, pieces.Select(piece => (piece.Type, piece.cGridPos)));
        jsonField.Text = tempLevel?.ToJson() ?? NoLevel;
        chessBoard.Show(Layout, tempLevel is { e: var exit } ? new Cell((int)exit.x, (int)exit.y) : null);
    }

    /// <summary>Switches between editing and playing the recorded level. Without one it does nothing.</summary>
    public void play()
    {
        if (isTesting && tempLevel is null)
        {
            return;
        }

        isTesting = !isTesting;
        editorScene.Active = isTesting;
        testScene.Active = !isTesting;
        playText.Text = isTesting ? "play" : "edit";
        testBoard.clear(restart: false);
        if (!isTesting)
        {
            Data.isTesting = true;
            Data.testData = tempLevel;
            testBoard.init(new LevelText(nameof(LevelEditor), tempLevel!.ToJson()));
        }
    }

    /// <summary>Does nothing: a level is kept by copying its line.</summary>
    public void save()
    {
    }

    /// <inheritdoc cref="save"/>
    public void load()
    {
    }

    /// <summary>A new piece for the board; null for a second target block.</summary>
    public DragInEditor? Copy(DragInEditor original)
    {
        if (original.Type == BlockType.Target && pieces.Exists(piece => piece.Type == BlockType.Target))
        {
            return null;
        }

        pieces.Add(DragInEditor.Build(container, this, original.Type, Layout.Tile, isInPalette: false));
        return pieces[^1];
    }

    /// <summary>Marks where a piece would land, if that is on the board.</summary>
    public void Aim(DragInEditor piece)
    {
        placerect.Enabled = Fits(piece);
        placerect.Size = new Vector2(piece.Type.Width, piece.Type.Height);
        placerect.Object.Scaled(Layout.Tile).Position = (Layout.CornerOf(piece.cGridPos) + (piece.Size / 2)).WithZ();
    }

    /// <summary>Snaps a piece onto free cells. Anywhere else it is thrown away.</summary>
    public void Drop(DragInEditor piece)
    {
        placerect.Enabled = false;
        var occupied = pieces.Where(other => other != piece).SelectMany(other => other.Cells);
        if (Fits(piece) && !occupied.Intersect(piece.Cells).Any())
        {
            piece.Object.Position = Layout.CornerOf(piece.cGridPos).WithZ();
        }
        else
        {
            pieces.Remove(piece);
            piece.Object.Destroy();
        }

        recordData(isForce: false);
    }

    protected override void OnStart() => Resize(MinSize);

    private bool Fits(DragInEditor piece) => piece.Cells.All(cell => cell.IsInside(gridSizeX, gridSizeY));

    private void Resize(int size)
    {
        if (size is >= MinSize and <= MaxSize)
        {
            Layout = new BoardLayout(size, size, BoardCenter);
            txtSize.Text = $"{size}";
            clearAll();
        }
    }
}
