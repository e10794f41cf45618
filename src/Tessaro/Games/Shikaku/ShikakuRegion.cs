using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Games.Shikaku;

/// <summary>A clue, its cell, and one answer to it.</summary>
/// <param name="Answer">The cells that a hint paints, the clue cell among them. The rules accept other answers too.</param>
public sealed record ShikakuRegion(Clue Clue, Cell ClueCell, IReadOnlyList<Cell> Answer);
