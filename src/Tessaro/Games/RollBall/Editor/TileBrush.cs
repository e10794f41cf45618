using Tessaro.Framework;

namespace Tessaro.Games.RollBall.Editor;

/// <summary>Shows the tile that an editor is about to paint, and where.</summary>
public sealed class TileBrush(SpriteRenderer renderer2D) : Guide
{
    public Vector2 brushSize { get; set; }

    public int tileID { get; set; }

    public int column { get; set; }

    public int row { get; set; }

    public void UpdateBrush(Sprite? sprite) => renderer2D.Sprite = sprite;

    protected override void Draw(SceneObject parent) => WireFrame.Add(parent, Vector2.Zero, brushSize, ColorUtils.ColorRed);
}
