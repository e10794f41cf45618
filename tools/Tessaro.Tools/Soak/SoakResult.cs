namespace Tessaro.Tools.Soak;

/// <param name="Summary">One line, which is the same whenever the seed is played.</param>
/// <param name="Failure">The moves that led to what went wrong, and what that was. Null when nothing did.</param>
internal sealed record SoakResult(string Summary, string? Failure, Coverage Coverage);
