namespace Tessaro.Tools.Levels.MoveBlock.Deepest;

/// <summary>A group of positions that slides link, and the position in it that takes the most moves to win.</summary>
/// <param name="Depth">The moves that <paramref name="Start"/> takes.</param>
/// <param name="Positions">How many positions the group holds.</param>
/// <param name="Start">The blocks of its hardest position, the target first.</param>
internal sealed record DeepGroup(int Depth, int Positions, Block[] Start)
{
    /// <summary>The blocks in one fixed order, so that groups of equal depth sort the same way in every run.</summary>
    public string Key => string.Join(' ', Start.Select(block => $"{(int)block.Type}{block.Lane}{block.Offset}"));
}
