namespace Tessaro.Tools.Levels.Sliding;

/// <summary>The lengths that a level's shortest solution may have.</summary>
internal readonly record struct MoveRange(int Fewest, int Most = int.MaxValue)
{
    public bool Contains(int moves) => moves >= Fewest && moves <= Most;

    /// <summary>The length for a level of a difficulty whose levels share this range evenly, shortest first.</summary>
    public int Share(int number) => Fewest + ((number - 1) * (Most - Fewest + 1) / LevelPack.LevelsPerDifficulty);

    public override string ToString() => Most == int.MaxValue ? $"{Fewest} or more" : $"{Fewest} to {Most}";
}
