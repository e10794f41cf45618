using Tessaro.Desktop.Remote;

namespace Tessaro.Tools.Bench;

/// <summary>Prints each figure beside the bare window's and its target.</summary>
internal sealed class Table(double bareFrame)
{
    private const double FrameAt60Hz = 1000.0 / 60;

    public int Misses { get; private set; }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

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

    public void Allocation(string what, IReadOnlyList<FrameReport> frames)
    {
        var bytes = frames.Sum(frame => (long)frame.AllocatedBytes);
        var guilty = frames.Count(frame => frame.AllocatedBytes > 0);
        var last = frames.Select((frame, index) => frame.AllocatedBytes > 0 ? index : -1).Max();
        var when = last < 0 ? "" : $", last at {last * RemoteControl.FrameSeconds:0.0} s";
        var figure = $"{bytes,7} B in {guilty} of {frames.Count} frames{when}";
        Row($"allocation: {what}", figure, "0 in every frame", guilty == 0);
    }

    public void Row(string what, string figure, string target, bool isMet)
    {
        Misses += isMet ? 0 : 1;
        Console.WriteLine($"{what,-44}{figure,-44}{target,-24}{(isMet ? "met" : "MISSED")}");
    }

    private static string Compare(double game, double bare, string unit) =>
        $"{game,7:0.0} {unit}   bare {bare,6:0.0} {unit} {game / bare,6:0.0} x";
}
