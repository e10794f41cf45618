using System.Runtime.InteropServices;
using SDL;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Steps one run from a window's loop, until the window is closed or the process is asked to stop.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, AudioDevice? audio, Run run, IFramePacer pacer)
{
    /// <summary>Frames that draw nothing before the loop rests, so that what just stopped has surely been shown.</summary>
    private const int StillFramesBeforeRest = 3;

    /// <summary>A rest ends by this time at the latest, for what the game counts by the clock on the wall.</summary>
    private const double LongestRest = 1;

    /// <summary>
    /// How long the loop rests while a component looks at every frame: short enough that a clock it ticks keeps its
    /// seconds to the eye.
    /// </summary>
    private const double FrameWorkRest = 0.1;

    private readonly WindowInput input = new(window);
    private bool isClosing;
    private bool isUncovered;
    private int stillFrames;

    public void Loop()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var renderer = new Renderer(window.Device);
        run.Start();
        renderer.Draw();

        var hasIcon = false;
        while (!isClosing)
        {
            var seconds = pacer.WaitForNextFrame(run.TargetFrameRate, RestSeconds());
            HandleEvents();
            NativeLog.Flush();
            if (!isClosing && !run.IsPaused)
            {
                run.Step(seconds);
                window.SetTakesText(Keyboard.IsWanted);
                if (isUncovered)
                {
                    renderer.DrawAllAgain();
                    isUncovered = false;
                }

                stillFrames = renderer.Draw() ? 0 : stillFrames + 1;
                pacer.FrameShown();
            }

            // After the frame that builds the scene which follows the first: painting the icon is not on its way.
            if (!hasIcon)
            {
                window.SetIcon(TessaroGame.Icon);
                hasIcon = true;
            }
        }
    }

    /// <summary>At rest, the time to the run's next change; none while anything moves or the window needs drawing.</summary>
    private double RestSeconds() =>
        pacer.MayRest && stillFrames >= StillFramesBeforeRest && !isUncovered
            ? run.QuietSeconds(LongestRest, FrameWorkRest)
            : 0;

    /// <summary>Does what closing the window does. Any thread may call it.</summary>
    public static void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }

    /// <summary>While the window is minimised this blocks, so that the process is idle.</summary>
    private void HandleEvents()
    {
        SDL_Event next;
        while (!isClosing && (run.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    isUncovered = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    isUncovered = true;
                    break;
                default:
                    input.Handle(next);
                    break;
            }
        }
    }

    private void SetPaused(bool isPaused)
    {
        audio?.SetPaused(isPaused);
        run.SetPaused(isPaused);
    }
}
