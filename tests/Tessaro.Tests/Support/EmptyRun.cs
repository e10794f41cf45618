/*
 * Plays a platform run whose one scene builds nothing, with a fixed seed and a temporary data
 * folder. Time moves only when a test calls Step, Wait or Tap. Messages logged as errors gather in
 * a list, which Dispose checks at the end.
 */
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;

namespace Tessaro.Tests.Support;

/// <summary>A run of one empty scene, for testing the platform without the game. A logged error fails the test.</summary>
internal sealed class EmptyRun : IDisposable
{
    private const float FrameSeconds = 1f / 60;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaro-");
    private readonly List<string> errors = [];
    private readonly Run run;

    public EmptyRun()
    {
        run = new Run(new RunOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            DataFolder = folder.FullName,
            Seed = 1,
            LogWriter = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        });
        run.Start();
    }

    public void Step(float seconds = FrameSeconds) => run.Step(seconds);

    public double QuietSeconds(double longest, double framework) => run.QuietSeconds(longest, framework);

    public void Wait(float seconds)
    {
        // Rounding turns 2 * FrameSeconds into two whole frames despite float error; half a frame
        // or less plays none.
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void Tap(Vector2 screenPoint)
    {
        Pointer.Post(new PointerEvent.Pressed(screenPoint));
        Pointer.Post(new PointerEvent.Released());
        Wait(2 * FrameSeconds);
    }

    public void Dispose()
    {
        run.Dispose();
        folder.Delete(recursive: true);
        // Checked last, so that a failure leaves neither the run open nor the folder behind.
        Assert.Empty(errors);
    }
}
