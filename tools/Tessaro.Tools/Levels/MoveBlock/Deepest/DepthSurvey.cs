namespace Tessaro.Tools.Levels.MoveBlock.Deepest;

/// <summary>What a search of every group found.</summary>
/// <param name="GroupsByDepth">How many groups there are of each depth: the moves that their hardest position takes.</param>
/// <param name="Deepest">The groups kept, deepest first; groups of one depth in a fixed order.</param>
internal sealed record DepthSurvey(long[] GroupsByDepth, IReadOnlyList<DeepGroup> Deepest, TimeSpan Took, int Threads);
