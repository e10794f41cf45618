namespace Tessaro.Games.Shikaku;

/// <summary>What a region must be: a <see cref="NumberClue"/> or a <see cref="ShapeClue"/>.</summary>
public abstract record Clue;
