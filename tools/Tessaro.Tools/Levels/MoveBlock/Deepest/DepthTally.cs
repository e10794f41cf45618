namespace Tessaro.Tools.Levels.MoveBlock.Deepest;

/// <summary>One thread's count of groups by depth, and the groups deep enough to keep.</summary>
internal sealed class DepthTally(int keepFrom)
{
    public const int DeepestCounted = byte.MaxValue;

    public long[] GroupsByDepth { get; } = new long[DeepestCounted + 1];

    public List<DeepGroup> Kept { get; } = [];

    /// <summary>Counts a group, and tells whether it is deep enough to keep.</summary>
    public bool Count(int depth)
    {
        GroupsByDepth[depth]++;
        return depth >= keepFrom;
    }

    public void Keep(DeepGroup group) => Kept.Add(group);

    public void Add(DepthTally other)
    {
        for (var depth = 0; depth <= DeepestCounted; depth++)
        {
            GroupsByDepth[depth] += other.GroupsByDepth[depth];
        }

        Kept.AddRange(other.Kept);
    }
}
