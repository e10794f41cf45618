using System.Diagnostics;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Holds the loop to a frame rate where there is no vertical sync, and measures each frame.</summary>
internal sealed class FramePacer : IFramePacer
{
    /// <summary>After a stall the game goes on where it was, instead of leaping.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>A frame that vertical sync has all but paced is left alone, or it would miss the next sync.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1);

    private long frameStart = Stopwatch.GetTimestamp();

    public bool MayRest => true;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    /// <remarks>A rest counts in full, so that the game's clocks keep to the wall's.</remarks>
    public unsafe float WaitForNextFrame(int framesPerSecond, double restSeconds)
    {
        var frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var rest = TimeSpan.FromSeconds(restSeconds);
        if (rest > frame)
        {
            var remaining = rest - Stopwatch.GetElapsedTime(frameStart);
            if (remaining > Slack)
            {
                SDL_WaitEventTimeout(null, (int)Math.Ceiling(remaining.TotalMilliseconds));
            }
        }
        else
        {
            var remaining = frame - Stopwatch.GetElapsedTime(frameStart);
            if (remaining > Slack)
            {
                SDL_DelayNS((ulong)remaining.TotalNanoseconds);
            }
        }

        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        var longest = LongestFrame + (float)Math.Max(restSeconds, 0);
        return Math.Min((float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds, longest);
    }
}
