namespace Tessaro.Tools.Levels.Sliding;

/// <summary>A generated level, with what tells it from the others.</summary>
/// <param name="Json">A generated level.</param>
/// <param name="Traits">What a player would know the puzzle by, however its pieces have been slid about.</param>
/// <param name="Settled">Found by a search that has no second choice to offer: weeding keeps it and replaces the others.</param>
internal sealed record Draft(string Json, HashSet<string> Traits, bool Settled = false)
{
    private const double MostInCommon = 0.8;

    public bool Resembles(Draft other)
    {
        var shared = Traits.Count(other.Traits.Contains);
        return shared > MostInCommon * (Traits.Count + other.Traits.Count - shared);
    }
}
