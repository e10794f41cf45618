namespace Tessaro.Games.Shikaku;

/// <summary>The paintable face of one cell.</summary>
public sealed class CellShikaku(SpriteRenderer spriteRenderer, SpriteRenderer sheen) : Component
{
    public const string Tag = "Cell_Grid";

    public SpriteRenderer SpriteRenderer => spriteRenderer;

    /// <summary>Its share of the bright line that runs round a satisfied region.</summary>
    public SpriteRenderer Sheen => sheen;

    public int rowX { get; private set; }

    public int colY { get; private set; }

    public void Init(int _row, int _col) => (rowX, colY) = (_row, _col);
}
