/*
 * Drives the bare window's process over its standard streams: each byte written asks for one
 * frame, and the line that comes back ends the timing and names the renderer.
 */
using System.Diagnostics;
using Tessaro.Tools.Remote;

namespace Tessaro.Tools.Bench;

/// <summary>The published window that only clears and presents.</summary>
internal sealed class BareWindow : IDisposable
{
    private readonly Process process = Programs.Start(Programs.Bare);

    public Process Process => process;

    public string? Renderer { get; private set; }

    public double Megabytes => process.Megabytes();

    /// <summary>Returns the milliseconds that the frame took.</summary>
    public double Step()
    {
        var start = Stopwatch.GetTimestamp();
        process.StandardInput.Write('.');
        Renderer = process.StandardOutput.ReadLine() ?? throw new EndOfStreamException("The bare window has gone.");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        // The end of its input is what ends the process's loop, so this must precede the wait.
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }
}
