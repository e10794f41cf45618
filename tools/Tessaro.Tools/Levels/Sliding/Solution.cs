namespace Tessaro.Tools.Levels.Sliding;

/// <summary>A way to win a sliding puzzle.</summary>
/// <param name="Slides">The moves that win, in order.</param>
/// <param name="Explored">How many positions the search met on its way.</param>
internal sealed record Solution(IReadOnlyList<Slide> Slides, int Explored)
{
    /// <summary>The number of moves, plus a fraction that grows with the number of wrong turns on offer.</summary>
    public double Effort => Slides.Count + (Explored / (Explored + 1.0));
}
