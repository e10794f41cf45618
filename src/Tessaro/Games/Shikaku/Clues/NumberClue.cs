namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Asks for one side-connected group of exactly <paramref name="Size"/> cells.</summary>
public sealed record NumberClue(int Size) : Clue
{
    /// <summary>The highest number that has a picture.</summary>
    public const int MaxSize = 25;
}
