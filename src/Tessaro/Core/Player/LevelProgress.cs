namespace Tessaro.Core.Player;

/// <summary>How far the player has come in one difficulty of one game.</summary>
/// <param name="Passed">The number of passed levels.</param>
/// <param name="Reached">The number of the last passed level, or 0.</param>
public readonly record struct LevelProgress(int Passed, int Reached, int Total)
{
    /// <summary>Also true of a difficulty without levels.</summary>
    public bool IsComplete => Reached >= Total;

    /// <param name="states">One <see cref="EnumPassed"/> for each level.</param>
    public static LevelProgress Of(ReadOnlySpan<byte> states) =>
        new(states.Count((byte)EnumPassed.Passed), states.LastIndexOf((byte)EnumPassed.Passed) + 1, states.Length);
}
