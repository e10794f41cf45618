/*
 * Checks when ProcessManager starts, updates and ends processes, and how CountDownProcess counts
 * under it. Tests launch processes and call UpdateProcesses with chosen time steps, so no real
 * time passes. Probe and the callbacks write to one log whose order is compared. Several tests
 * restart or end a process from inside a callback, where a wrong order or a double launch would
 * show.
 */
using Tessaro.Framework;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Framework;

public sealed class ProcessTests : IDisposable
{
    private readonly EmptyRun run = new();
    private readonly ProcessManager manager = new();
    private readonly List<string> log = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_launch_runs_in_the_same_tick_and_a_follow_up_in_the_next()
    {
        var first = new Probe("a", log, self =>
        {
            manager.LaunchProcess(new Probe("b", log));
            self.Terminate();
        });
        first.TerminateCallback += () => log.Add("callback");
        first.Attach(new Probe("c", log));
        manager.LaunchProcess(first);

        manager.UpdateProcesses(1);
        manager.UpdateProcesses(1);

        // In the first tick, b is launched from within a's update, begins at once and is updated
        // in that same tick. The attached c has its first update in the second tick, after b's.
        Assert.Equal(["begin a", "a", "begin b", "end a", "callback", "b", "begin c", "b", "c"], log);
    }

    [Fact]
    public void A_cancelled_process_has_one_last_update_and_nothing_more()
    {
        var process = new Probe("a", log);
        process.TerminateCallback += () => log.Add("callback");
        process.Attach(new Probe("b", log));
        manager.LaunchProcess(process);

        process.Cancel();
        // A cancelled process is not told about the pause, or "pause a" would be in the log.
        manager.PauseProcesses(true);
        manager.UpdateProcesses(1);
        manager.UpdateProcesses(1);

        // Cancelling differs from terminating: there is no "end a", no callback, and the attached
        // b never begins.
        Assert.Equal(["begin a", "a"], log);
    }

    [Fact]
    public void A_countdown_reports_whole_seconds_and_a_restart_does_not_double_its_speed()
    {
        var countDown = new CountDownProcess();
        countDown.TimeUpdateCallback += count => log.Add($"{count}");
        countDown.TerminateCallback += () => log.Add("end");
        countDown.CountToZero(9, manager);
        countDown.CountToZero(2, manager);

        for (var tick = 0; tick < 5; tick++)
        {
            manager.UpdateProcesses(0.7f);
            log.Add("|");
        }

        // Ticks of 0.7 pass a full second on every second tick, at 1.4. The surplus 0.4 is
        // dropped, so 0 comes at 2.8 and not at 2.1. Had the restart launched the process twice,
        // the count would fall faster.
        Assert.Equal("9 2 | 1 | | 0 end | |", string.Join(' ', log));
    }

    [Fact]
    public void A_countdown_lets_a_window_rest_until_its_next_count_and_then_for_good()
    {
        var countDown = new CountDownProcess();
        countDown.CountToZero(2, manager);

        manager.UpdateProcesses(0.75f);
        // The next count is due after the remaining 0.25 seconds, so nothing has to happen
        // earlier.
        Assert.Equal(0.25, manager.QuietSeconds(framework: 0.1), 1e-6);

        manager.UpdateProcesses(0.25f);
        Assert.Equal(1, manager.QuietSeconds(framework: 0.1), 1e-6);

        manager.LaunchProcess(new Probe("a", log));
        // The probe makes no statement about when it next needs an update, so the framework's own
        // interval applies again.
        Assert.Equal(0.1, manager.QuietSeconds(framework: 0.1));

        manager.UpdateProcesses(1);
        Assert.Equal(ProcessState.TERMINATED, countDown.State);
        Assert.Equal(0.1, manager.QuietSeconds(framework: 0.1));
    }

    [Fact]
    public void A_countdown_that_is_restarted_just_as_it_ends_keeps_its_speed()
    {
        var countDown = new CountDownProcess();
        // Restarts the countdown from within its own ending, while the manager is still busy with
        // it.
        countDown.TerminateCallback += () => countDown.CountToZero(9, manager);
        countDown.CountToZero(1, manager);

        manager.UpdateProcesses(1);
        manager.UpdateProcesses(1);

        // One second after the restart one count is gone. Being updated twice per tick would leave
        // 7.
        Assert.Equal(8, countDown.Current);
    }

    [Fact]
    public void A_resume_without_a_pause_leaves_a_countdown_alone()
    {
        var countDown = new CountDownProcess(600, 0);
        manager.LaunchProcess(countDown);

        manager.PauseProcesses(false);

        Assert.Equal((600, ProcessState.STARTED), (countDown.Current, countDown.State));
    }

    private sealed class Probe(string name, List<string> log, Action<Process>? onUpdate = null) : Process
    {
        public override void Update(float dt)
        {
            log.Add(name);
            onUpdate?.Invoke(this);
        }

        public override void Pause(bool isPause) => log.Add($"pause {name}");

        public override void OnBegin() => log.Add($"begin {name}");

        public override void OnTerminate() => log.Add($"end {name}");
    }
}
