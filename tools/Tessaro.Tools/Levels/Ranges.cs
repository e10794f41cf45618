namespace Tessaro.Tools.Levels;

internal static class Ranges
{
    /// <summary>Whether a number lies in the range, both ends included.</summary>
    public static bool Holds(this (int Min, int Max) range, int number) => number >= range.Min && number <= range.Max;
}
