using System.Runtime.InteropServices;

namespace Tessaro.Tests.Support;

/// <summary>Things that a data folder can hold in place of a file.</summary>
internal static class OddFiles
{
    /// <summary>A named pipe, which blocks whoever opens it until its other end is opened too.</summary>
    public static void Pipe(string path)
    {
        if (mkfifo(path, 0b110_000_000) != 0)
        {
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}");
        }
    }

    /// <summary>3 GB of zeros that take no room on the disk.</summary>
    public static void Huge(string path)
    {
        using var file = File.Create(path);
        file.SetLength(3L << 30);
    }

    /// <summary>Runs the action on a thread of its own, and fails if it is not done within the time.</summary>
    public static void Within(TimeSpan time, Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        { IsBackground = true };

        thread.Start();
        Assert.True(thread.Join(time), $"Still not done after {time.TotalSeconds} s.");
        if (failure is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);
}
