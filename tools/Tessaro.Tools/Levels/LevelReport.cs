namespace Tessaro.Tools.Levels;

/// <summary>What the inspection of a sound level finds.</summary>
/// <param name="Effort">The measured difficulty. It never falls from one level of a difficulty to the next.</param>
/// <param name="Identity">The same for two levels exactly when one is a copy, a turn or a mirror image of the other.</param>
/// <param name="Measure">What the effort counts, in words; the effort itself where that is all there is to say.</param>
internal readonly record struct LevelReport(double Effort, string Identity, string? Measure = null)
{
    public override string ToString() => Measure ?? $"effort {Effort:0.###}";
}
