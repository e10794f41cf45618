namespace Tessaro.Games.Shikaku.Clues;

/// <summary>What a region must be: a <see cref="NumberClue"/> or a <see cref="ShapeClue"/>.</summary>
public abstract record Clue;
