namespace Tessaro.Tools.Levels;

/// <summary>A run of levels in which each takes the same multiple of the effort of the one before.</summary>
internal sealed record EvenClimb(Bounds Effort, int Rungs)
{
    /// <summary>For each rung from <paramref name="firstRung"/> on, the nearest of the drafts that are left.</summary>
    public List<T> Pick<T>(IReadOnlyList<T> drafts, Func<T, double> effortOf, int firstRung = 0) where T : class
    {
        List<T> picked = [];
        for (var rung = firstRung; rung < Rungs; rung++)
        {
            var target = Effort.Min * Math.Pow((double)Effort.Max / Effort.Min, (double)rung / Rungs);
            picked.Add(drafts.Except(picked).MinBy(draft => Math.Abs(effortOf(draft) - target))
                ?? throw new InvalidOperationException($"Too few drafts have an effort of {Effort}."));
        }

        return picked;
    }
}
