namespace Tessaro.Games.RollBall;

// What an editor keeps with a board. Playing reads none of it.
public sealed partial class Board
{
    public List<Tile> TileList { get; } = [];

    /// <summary>Cells across and down.</summary>
    public Vector2 mapSize { get; set; } = new(RollBallLevel.Side);

    /// <summary>The sheet of tile pictures. Without one, no guide is drawn.</summary>
    public Sprite? texture2D { get; set; }

    /// <summary>The size of the guide's outline in the world.</summary>
    public Vector2 gridSize { get; set; } = Area.Size;

    /// <summary>Moves the guide to the left and up.</summary>
    public Vector3 screenBounds { get; set; }

    /// <summary>The palette to paint from.</summary>
    public IReadOnlyList<object> spriteReferences { get; set; } = [];

    /// <summary>The chosen entry of the palette.</summary>
    public int tileID { get; set; }

    public Sprite? currentTileBrush => spriteReferences.ElementAtOrDefault(tileID) as Sprite;
}
