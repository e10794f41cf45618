using Tessaro.Games;

namespace Tessaro.Tools.Levels.Sliding;

/// <summary>One move: a piece is taken by a cell that it covers and dragged to another.</summary>
internal readonly record struct Slide(Cell From, Cell To);
