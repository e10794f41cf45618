namespace Tessaro.Tools.Levels.Sliding;

/// <summary>A puzzle that is won by sliding pieces, and the A* search that solves it.</summary>
internal abstract class SlidingPuzzle<TPosition>
    where TPosition : notnull
{
    /// <summary>The <see cref="Estimate"/> of a position from which there is no way to win.</summary>
    protected const int Hopeless = 1000;

    private const int PositionLimit = 2_000_000;
    private const int HastyWeight = 8;

    protected abstract TPosition Start { get; }

    /// <summary>A solution of the fewest moves; null if none turns up among <paramref name="positionLimit"/> positions.</summary>
    public Solution? Shortest(int positionLimit = PositionLimit) => Search(1, positionLimit);

    /// <summary>The shortest solution or, where that is out of reach, any that a hastier search finds.</summary>
    public Solution? Solve() => Shortest(PositionLimit / 4) ?? Search(HastyWeight, PositionLimit);

    /// <summary>At most the number of moves still needed, and 0 exactly when won. One move changes it by 1 at most.</summary>
    protected abstract int Estimate(TPosition position);

    protected abstract IEnumerable<(Slide Slide, TPosition Next)> Moves(TPosition position);

    private Solution? Search(int estimateWeight, int positionLimit)
    {
        var best = new Dictionary<TPosition, Visit> { [Start] = new(Start, 0, Estimate(Start), null, default) };
        var frontier = new PriorityQueue<Visit, (int Total, int Left)>([(best[Start], default)]);
        while (best.Count <= positionLimit && frontier.TryDequeue(out var visit, out _) && visit.Left < Hopeless)
        {
            if (visit.Left == 0)
            {
                return new Solution(visit.Slides(), best.Count);
            }

            foreach (var (slide, next) in Moves(visit.Position))
            {
                if (!best.TryGetValue(next, out var earlier) || visit.Made + 1 < earlier.Made)
                {
                    var step = best[next] = new Visit(next, visit.Made + 1, earlier?.Left ?? Estimate(next), visit, slide);
                    frontier.Enqueue(step, (step.Made + (estimateWeight * step.Left), step.Left));
                }
            }
        }

        return null;
    }

    private sealed record Visit(TPosition Position, int Made, int Left, Visit? Previous, Slide Slide)
    {
        public Slide[] Slides()
        {
            var slides = new Slide[Made];
            for (var visit = this; visit.Previous is not null; visit = visit.Previous)
            {
                slides[visit.Made - 1] = visit.Slide;
            }

            return slides;
        }
    }
}
