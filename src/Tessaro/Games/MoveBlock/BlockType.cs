namespace Tessaro.Games.MoveBlock;

/// <summary>A block's shape and role. A block object is named by its type's digit.</summary>
public enum BlockType
{
    Target = 1,
    ShortAcross = 2,
    ShortUpright = 3,
    LongAcross = 4,
    LongUpright = 5,
}
