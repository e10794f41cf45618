namespace Tessaro.Tools.Levels.RollBall;

/// <summary>What a generated level is made of.</summary>
/// <param name="Slides">The length of the shortest solution.</param>
/// <param name="PathLength">The cells of the ball's way, with the start and the goal.</param>
/// <param name="FixedChannels">How many channels of that way cannot move, and so give a clue to it.</param>
/// <param name="FixedSolids">How many tiles off the way cannot move.</param>
/// <param name="SpareChannels">How many channels are there only to mislead.</param>
/// <param name="EmptyCells">The room to move in. Solid tiles fill the rest.</param>
internal sealed record Recipe(int Slides, int PathLength, int FixedChannels, int FixedSolids, int SpareChannels, int EmptyCells)
{
    /// <summary>The longer the solution, the longer the way, the more there is to mislead and the less room to move.</summary>
    public static Recipe For(int slides, Random random)
    {
        return slides switch
        {
            <= 1 => new(slides, Between(4, 5), 0, 0, 0, Between(10, 11)),
            <= 4 => new(slides, Between(5, 8), Between(0, 1), Between(0, 1), Between(0, slides - 2), Between(4, 7)),
            <= 8 => new(slides, Between(6, 9), Between(0, 2), Between(0, 1), Between(0, 2), Between(3, 5)),
            <= 12 => new(slides, Between(7, 11), Between(0, 2), Between(0, 1), Between(1, 2), Between(3, 4)),
            <= 16 => new(slides, Between(8, 12), Between(0, 2), Between(0, 1), Between(1, 3), Between(2, 4)),
            _ => new(slides, Between(9, 12), Between(0, 2), Between(0, 1), Between(1, 3), Between(2, 3)),
        };

        int Between(int least, int most) => random.Within((least, most));
    }
}
