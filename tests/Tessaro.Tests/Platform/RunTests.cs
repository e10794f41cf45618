/*
 * Asks a run for its QuietSeconds after various things have been scheduled. The answer is in real
 * seconds and is the shortest rest that any of them permits, up to the longest that the caller
 * allows. Both tests add or remove one reason at a time within a single run, so each expected
 * value rests on the steps before it.
 */
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform;

/// <summary>How long a window may let the run rest: it must wake for whatever the run has scheduled.</summary>
public sealed class RunTests
{
    private const double Longest = 10;
    /// <summary>
    /// The rest allowed to a component that hears of frames but does not say when it next has work.
    /// </summary>
    private const double Framework = 0.1;
    private const float Frame = 1f / 60;

    [Fact]
    public void A_run_rests_until_its_next_timed_wait_or_delayed_step_in_real_time()
    {
        using var run = new EmptyRun();
        run.Step();
        Assert.Equal(Longest, run.QuietSeconds(Longest, Framework));

        var owner = SceneObject.Create("Owner").Add<Idle>();
        GameTime.Scale = 0.5f;
        owner.StartRoutine(Sleep(2));
        // The routine has been started but no frame has run since, so there is no rest yet.
        Assert.Equal(0, run.QuietSeconds(Longest, Framework));

        run.Step(Frame);
        // Two scaled seconds at half speed take four real ones, less the frame just played.
        Assert.Equal(4 - Frame, run.QuietSeconds(Longest, Framework), 1e-4);

        // A sequence that waits, then plays a tween with a delay of its own, in real time.
        Tweens.Sequence(owner).ThenWait(1).Then(Tweens.Value(owner, 0, 1, 1, _ => { }).Delayed(1)).InRealTime();
        // One second of waiting and one of delay come due before the routine does.
        Assert.Equal(2, run.QuietSeconds(Longest, Framework), 1e-4);

        run.Step(1.5f);
        Assert.Equal(0.5, run.QuietSeconds(Longest, Framework), 1e-4);

        // Scaled time that stands still never comes due; real time does.
        GameTime.Scale = 0;
        Assert.Equal(0.5, run.QuietSeconds(Longest, Framework), 1e-4);
        run.Step(0.5f);
        Assert.Equal(0, run.QuietSeconds(Longest, Framework));
    }

    [Fact]
    public void Nothing_that_plays_loads_or_waits_on_frames_lets_a_run_rest_and_frame_callbacks_cap_it_unless_they_say_when_they_have_work()
    {
        using var run = new EmptyRun();
        var owner = SceneObject.Create("Owner").Add<Idle>();
        var tween = Tweens.Value(owner, 0, 1, 1, _ => { });
        run.Step();
        Assert.Equal(0, run.QuietSeconds(Longest, Framework));

        // Each reason is taken away before the next is tried, as a leftover one would keep the
        // answer at 0.
        tween.Kill();
        var waiting = owner.StartRoutine(Until());
        run.Step();
        Assert.Equal(0, run.QuietSeconds(Longest, Framework));

        waiting.Stop();
        SceneObject.Create("Following").Add(new Ticking(double.PositiveInfinity));
        run.Step();
        Assert.Equal(Longest, run.QuietSeconds(Longest, Framework));

        // The shortest answer wins: 3 here, against the infinity of the component before.
        var timer = SceneObject.Create("Timer").Add(new Ticking(3));
        run.Step();
        Assert.Equal(3, run.QuietSeconds(Longest, Framework));

        SceneObject.Create("Ticking").Add(new Ticking(null));
        run.Step();
        Assert.Equal(Framework, run.QuietSeconds(Longest, Framework));

        // Disabled, the timer must not be asked. Its 0 would otherwise become the answer.
        timer.Enabled = false;
        timer.Seconds = 0;
        run.Step();
        Assert.Equal(Framework, run.QuietSeconds(Longest, Framework));

        // The condition stays false and can only be tested frame by frame, so the run may not
        // rest.
        static IEnumerator<Wait> Until()
        {
            yield return Wait.Until(() => false);
        }
    }

    private static IEnumerator<Wait> Sleep(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Owns routines and tweens without hearing of frames, so it sets no limit of its own.
    /// </summary>
    private sealed class Idle : Component;

    /// <summary>Looks at every frame, and says when it next has work, or nothing.</summary>
    private sealed class Ticking(double? seconds) : Component
    {
        public double? Seconds { get; set; } = seconds;

        protected internal override void OnUpdate()
        {
        }

        /// <summary>
        /// Null falls back to the base class, which is expected to answer with the framework's
        /// limit.
        /// </summary>
        protected internal override double QuietSeconds(double framework) => Seconds ?? base.QuietSeconds(framework);
    }
}
