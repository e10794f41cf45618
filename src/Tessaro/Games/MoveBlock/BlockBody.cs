using Tessaro.Platform.Physics;

namespace Tessaro.Games.MoveBlock;

/// <summary>A block's picture, which scales about its middle, and its collider. The origin is the lower left corner.</summary>
public sealed record BlockBody(SpriteRenderer Picture, BoxCollider Box)
{
    /// <param name="tile">The side of a cell, in the world.</param>
    public static BlockBody Build(SceneObject block, BlockType type, float tile)
    {
        var size = new Vector2(type.Width, type.Height) * tile;
        var picture = block.Child("Picture").At(size.X / 2, size.Y / 2).Scaled(tile);
        var order = type == BlockType.Target ? BoardOrder.Target : BoardOrder.Block;
        return new BlockBody(
            picture.Add(new SpriteRenderer { Sprite = MoveBlockArt.Block(type), SortingOrder = order }),
            block.Add(new BoxCollider { Size = size, Offset = size / 2 }));
    }
}
