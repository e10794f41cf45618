using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services;
using Tessaro.Platform.Storage;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform;

/// <summary>One life of the game, from start to quit. A thread has at most one, and all state hangs from it.</summary>
public sealed class Run : IDisposable
{
    private const int SlotsAhead = 32;

    /// <summary>More than the game declares, so that no slot's first use in the middle of play grows the table.</summary>
    private const int SlotsAtStart = 256;

    [ThreadStatic]
    private static Run? current;

    private readonly List<IDisposable> disposables = [];
    private object?[] slots = new object?[SlotsAtStart];

    public Run(RunOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("This thread's run has not ended.");
        }

        Options = options;
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is under way on this thread.");

    public RunOptions Options { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>
    /// Plays the first frame, in which no time passes: builds and starts the first scene, and ends the frame as
    /// <see cref="Step"/> does, so that what waits for its end goes on before the next frame and not after it. The
    /// frame can then be drawn.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game runs on the same data folder.</exception>
    public void Start()
    {
        _ = PreferenceStore.Current;
        Clock.Start();
        SceneLoader.Load(0);
        SceneLoader.FinishLoads();
        var stage = Stage.Current;
        stage.StartNewComponents();
        EndFrame(stage, RoutineRunner.Current);
    }

    /// <summary>Plays one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        var stage = Stage.Current;
        var routines = RoutineRunner.Current;

        GameTime.Advance(seconds);
        SceneLoader.FinishLoads();
        stage.StartNewComponents();

        Keyboard.Advance();
        Pointer.Advance();
        UiPointer.Advance();
        Contacts.Update();
        ColliderPointer.Advance();

        stage.Update();
        routines.Advance();
        Tweens.Advance();
        stage.AfterUpdate();

        EndFrame(stage, routines);
        PreferenceStore.Current.SaveInBackgroundIfDue();
    }

    private static void EndFrame(Stage stage, RoutineRunner routines)
    {
        routines.EndFrame();
        stage.StartNewComponents();
        SceneLoader.FinishUnloads();
        stage.EndFrame();
    }

    /// <summary>
    /// Real seconds for which the run may go unstepped and show the same, unless the player or the window does
    /// something: none while anything moves, loads or looks at every frame; else until its next timed wait, delayed
    /// tween, save or component's own frame work, and at most <paramref name="longest"/>. Components that look at every
    /// frame and do not say when they next have work, say to tick a clock, are not let wait longer than
    /// <paramref name="framework"/>.
    /// </summary>
    public double QuietSeconds(double longest, double framework)
    {
        if (SceneLoader.IsBusy || Pointer.IsDown)
        {
            return 0;
        }

        var quiet = Math.Min(longest, PreferenceStore.Current.SecondsToSave());
        quiet = Math.Min(quiet, Stage.Current.QuietSeconds(framework));
        quiet = Math.Min(quiet, RoutineRunner.Current.QuietSeconds());
        return quiet <= 0 ? 0 : Math.Min(quiet, Tweens.QuietSeconds());
    }

    /// <summary>Tells the game that it went into the background or came back. A paused run is not stepped.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            IsPaused = isPaused;
            Stage.Current.Broadcast(component => component.OnApplicationPause(isPaused));
            PreferenceStore.Current.Save();
            DeferredWrites.Current.Flush();
        }
    }

    /// <summary>Quits: tells the game, then closes whatever the run opened, newest first.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        try
        {
            Stage.Current.Broadcast(component => component.OnApplicationQuit());
            for (var index = disposables.Count - 1; index >= 0; index--)
            {
                disposables[index].Dispose();
            }
        }
        finally
        {
            current = null;
        }
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index + SlotsAhead);
        }

        return ref slots[index];
    }

    internal void DisposeAtEnd(IDisposable disposable) => disposables.Add(disposable);
}
