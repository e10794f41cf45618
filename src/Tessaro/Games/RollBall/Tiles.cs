namespace Tessaro.Games.RollBall;

/// <summary>A level's tiles, which pop in one after another.</summary>
public sealed class Tiles : Component
{
    private const float SecondsBetweenTiles = 0.05f;

    public List<Tile> tileList { get; } = [];

    /// <summary>An editor's brush, which is hidden when the board starts.</summary>
    public SceneObject? tileBrush { get; set; }

    /// <summary>0 until the board starts.</summary>
    public int tileCount { get; private set; }

    /// <summary>True once the last tile has begun to grow. Until then its cell would pass for an empty one.</summary>
    public bool HasAppeared => tileCount > 0 && tileList[^1].Object.LocalScale.X > 0;

    public void AddList(Tile tile) => tileList.Add(tile);

    /// <summary>Makes the list afresh from the object's children.</summary>
    public void AddListTile()
    {
        tileList.Clear();
        tileList.AddRange(Object.Children.Select(child => child.Find<Tile>()).OfType<Tile>());
    }

    public void ScaleAnimTile()
    {
        foreach (var (index, tile) in tileList.Index())
        {
            tile.SetAnimInit();
            tile.DoAnimation(SecondsBetweenTiles * index);
        }
    }

    protected override void OnStart()
    {
        tileBrush?.Active = false;
        tileCount = tileList.Count;
        ScaleAnimTile();
    }
}
