/*
 * Judges measurements against targets and prints one aligned console line for each judgement. The
 * checks work out a figure and a verdict, and hand both to Row, the one place that prints "met" or
 * "MISSED" and counts the misses. Misses only grows, so it is complete once the last check has
 * run. Frame times are in milliseconds and are set beside the bare window's frame time given to
 * the constructor.
 */
using Tessaro.Desktop.Remote;

namespace Tessaro.Tools.Bench;

/// <summary>Prints each figure beside the bare window's and its target.</summary>
internal sealed class Table(double bareFrame)
{
    private const double FrameAt60Hz = 1000.0 / 60;

    public int Misses { get; private set; }

    /// <summary>
    /// Takes the nearest rank with no interpolation: of 150 values, a share of 0.99 gives rank 149,
    /// so index 148, the second largest. An empty sequence or a share of 0 gives index -1 and
    /// throws.
    /// </summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    /// <summary>
    /// Here the limit scales with the bare figure, while in Limit the bare figure is only shown.
    /// </summary>
    public void Ratio(string what, double game, double bare, string unit, double most) =>
        Row(what, Compare(game, bare, unit), $"at most {most} x", game <= most * bare);

    public void Limit(string what, double game, double bare, string unit, double most) =>
        Row(what, Compare(game, bare, unit), $"at most {most} {unit}", game <= most);

    public void Frames(string what, IReadOnlyList<FrameReport> frames)
    {
        var time = Percentile(frames.Select(frame => (double)frame.Milliseconds), 0.99);
        Row($"p99 frame: {what}", Compare(time, bareFrame, "ms"), $"under {FrameAt60Hz / 2:0.0} ms", time < FrameAt60Hz / 2);
    }

    public void WorstFrame(string what, IReadOnlyList<FrameReport> frames)
    {
        var time = frames.Max(frame => frame.Milliseconds);
        Row($"worst frame: {what}", Compare(time, bareFrame, "ms"), $"under {FrameAt60Hz * 3:0} ms", time < FrameAt60Hz * 3);
    }

    /// <summary>
    /// One allocating frame is enough to miss, however small the total.
    /// </summary>
    public void Allocation(string what, IReadOnlyList<FrameReport> frames) =>
        Row($"allocation: {what}", Describe(frames), "0 in every frame", frames.All(frame => frame.AllocatedBytes == 0));

    /// <summary>
    /// Frames from a scene's first: those of its first second, which build it and bring it in, are shown beside the
    /// target, and every frame after them must make nothing.
    /// </summary>
    public void AllocationAfterEntrance(string what, IReadOnlyList<FrameReport> frames)
    {
        var entrance = Math.Min(frames.Count, (int)MathF.Round(1 / RemoteControl.FrameSeconds));
        var after = frames.Skip(entrance).ToList();
        // Printed directly instead of through Row, so that these bytes cannot count as a miss.
        Console.WriteLine($"{$"allocation: {what}, first second",-44}{Describe(frames.Take(entrance).ToList())}");
        Row($"allocation: {what}, from its first second", Describe(after, entrance), "0 in every frame", after.All(frame => frame.AllocatedBytes == 0));
    }

    public void Row(string what, string figure, string target, bool isMet)
    {
        Misses += isMet ? 0 : 1;
        Console.WriteLine($"{what,-44}{figure,-44}{target,-24}{(isMet ? "met" : "MISSED")}");
    }

    /// <param name="start">The index of the first frame among the scene's, by which times are told.</param>
    private static string Describe(IReadOnlyList<FrameReport> frames, int start = 0)
    {
        var bytes = frames.Sum(frame => (long)frame.AllocatedBytes);
        var guilty = frames.Count(frame => frame.AllocatedBytes > 0);
        // The index of the last frame that allocated, or -1 if none did; DefaultIfEmpty keeps Max
        // from throwing on an empty list. With start 60, index 30 and frames of 1/60 s, the time
        // told is 1.50 s.
        var last = frames.Select((frame, index) => frame.AllocatedBytes > 0 ? index : -1).DefaultIfEmpty(-1).Max();
        var when = last < 0 ? "" : $", last at {(start + last) * RemoteControl.FrameSeconds:0.00} s";
        return $"{bytes,7} B in {guilty} of {frames.Count} frames{when}";
    }

    private static string Compare(double game, double bare, string unit) =>
        $"{game,7:0.0} {unit}   bare {bare,6:0.0} {unit} {game / bare,6:0.0} x";
}
