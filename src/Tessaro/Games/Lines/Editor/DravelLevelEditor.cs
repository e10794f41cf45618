using Tessaro.Framework;

namespace Tessaro.Games.Lines.Editor;

/// <summary>The level editor: paint one path for each colour, copy the level's line from the field, and try it out.</summary>
public sealed partial class DravelLevelEditor : Component
{
    public const string NoLevelMessage = "level map is empty or not correct";

    private const int SmallestSide = 5;
    private const int LargestSide = 20;
    private const float SelectedScale = 1.4f;

    /// <summary>The opacity that marks a path's two ends.</summary>
    private const float DotAlpha = 0.5f;

    private readonly List<Color> colors = [ColorUtils.ColorRed];

    /// <summary>By colour, counted from 0.</summary>
    private List<Cell>[] paths = [];

    private int colorCount = SmallestSide;

    /// <summary>The side of the board, and the number of colour buttons.</summary>
    public int gridSizeX { get; private set; } = SmallestSide;

    public float gridWidth => frameWidth / gridSizeX;

    /// <summary>The selected colour, counted from 0.</summary>
    public int cColor { get; private set; }

    /// <summary>True while the editing view is shown, and so a test can begin.</summary>
    public bool isTesting { get; private set; } = true;

    /// <summary>The level on the board, if the game can play it.</summary>
    public DravelLevel? tempLevel { get; private set; }

    private List<Cell> cPath => paths[cColor];

    public void plus() => Resize(gridSizeX + 1, colorCount);

    public void Minus() => Resize(gridSizeX - 1, Math.Min(colorCount, gridSizeX - 1));

    public void AddColor() => Resize(gridSizeX, colorCount + 1);

    public void minusColor() => Resize(gridSizeX, colorCount - 1);

    /// <summary>Like <see cref="load"/>, this does nothing: a level leaves the editor through its text field.</summary>
    public void save()
    {
    }

    public void load()
    {
    }

    public void clickDot(int color)
    {
        cColor = color;
        foreach (var (index, button) in colorContainer.Children.Index())
        {
            button.Scaled(index == cColor ? SelectedScale : 1);
        }
    }

    /// <summary>Changes between the two views. There is no test without a recorded level.</summary>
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
        if (!isTesting)
        {
            var data = DravelGameData.getInstance();
            data.isTesting = true;
            data.testData = tempLevel;
            dravel.OpenForTest();
        }
    }

    /// <summary>Erases the selected colour's path, to make way for a new one.</summary>
    public void BeginPath()
    {
        cPath.ForEach(cell => GridIn(cell).Color = Color.White);
        cPath.Clear();
    }

    /// <summary>Takes the cell only if it is on the board, free, and beside the path's last.</summary>
    public void ExtendPath(Cell cell)
    {
        var follows = cPath is not [.., var lastGrid] || cell.IsBeside(lastGrid);
        if (follows && cell.IsInside(gridSizeX, gridSizeX) && !paths.Any(path => path.Contains(cell)))
        {
            GridIn(cell).Color = colors[cColor].WithAlpha(cPath.Count == 0 ? DotAlpha : 1);
            cPath.Add(cell);
        }
    }

    public void EndPath()
    {
        if (cPath is [.., var lastGrid])
        {
            GridIn(lastGrid).Alpha = DotAlpha;
        }

        recordData();
    }

    protected override void OnCreate()
    {
        while (colors.Count < LargestSide)
        {
            colors.Add(RandomColorGenerator.GetNextPseudoRandomColor(colors[^1]));
        }

        // It opens empty: the field says nothing until the board has been changed.
        ShowSizes();
        initGrids();
        initTypeDot();
    }

    protected override void OnDestroy() => DravelGameData.getInstance().isTesting = false;

    /// <summary>A change that is out of bounds is refused, and leaves the board as it is.</summary>
    private void Resize(int side, int colorTypes)
    {
        if (side is >= SmallestSide and <= LargestSide && colorTypes >= SmallestSide && colorTypes <= side)
        {
            (gridSizeX, colorCount) = (side, colorTypes);
            clearAll();
        }
    }

    private void clearAll()
    {
        ShowSizes();
        initGrids();
        initTypeDot();
        recordData();
    }

    private void ShowSizes()
    {
        txtBoardSize.Text = $"{gridSizeX}";
        txtColorTypes.Text = $"{colorCount}";
    }

    private void recordData()
    {
        var level = new DravelLevel(gridSizeX, [.. paths.Where(path => path.Count > 0).Select(path => path.ToArray())]);
        tempLevel = level.FindFault() is null ? level : null;
        jsonField.Text = tempLevel?.ToJson() ?? NoLevelMessage;
    }
}
