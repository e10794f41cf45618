namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Asks for one side-connected group of exactly <paramref name="Size"/> cells.</summary>
/// <param name="IsText">The file gives the number as text. It sizes the region all the same, but it is no clue of 1.</param>
public sealed record NumberClue(int Size, bool IsText = false) : Clue
{
    /// <summary>The highest number that has a picture.</summary>
    public const int MaxSize = 25;

    /// <summary>A region of one cell, which shines from the start and which a hint passes over.</summary>
    public bool IsOne => Size == 1 && !IsText;
}
