namespace Tessaro.Tools.Levels.Sliding;

/// <param name="Json">A generated level.</param>
/// <param name="Family">The same for levels that a player would take for one puzzle, such as two stages of one solution.</param>
internal sealed record Draft(string Json, string Family);
