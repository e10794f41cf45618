/*
 * Covers the life of components, the loading of scenes, failing callbacks, routines, changes of
 * parent and the two clocks. Some tests use an EmptyRun and create objects directly, while others
 * use Host, which turns each layout into a scene of a headless host. Probe writes a word for each
 * life-cycle callback, and the routines add words of their own, so a test can compare one joined
 * string with the expected order. Steps are explicit: nothing that waits for a frame happens until
 * Step is called.
 */
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Platform.Scenes;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_hears_its_life_in_order_and_wakes_only_when_its_template_is_built()
    {
        using var run = new EmptyRun();
        // The callback hands over the list before the component wakes. Had it woken earlier,
        // "create" would have gone to the Probe's own list and be missing below.
        var probe = SceneObject.Create("Parent").Build<Probe>("Child", (_, built) => built.Calls = calls);

        run.Step();
        // The child hears of its parent's change, and the step that follows adds no update.
        probe.Object.Parent!.Active = false;
        run.Step();
        probe.Object.Parent.Active = true;
        probe.Object.Parent.Destroy();
        // Destroy takes effect during the next step, in which the probe still gets its update.
        // DestroyNow does not wait like this.
        Assert.True(probe.Exists());
        run.Step();

        Assert.False(probe.Exists());
        // "start" comes once, although the component is enabled twice.
        Assert.Equal("create enable start update after disable enable update after disable destroy", string.Join(' ', calls));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_scene_loads_beside_the_others_or_alone_and_persistent_objects_stay(bool alone, bool firstStays)
    {
        using var host = Host(root => root.Child("Kept").MakePersistent(), root => root.Child("Second"));
        var first = SceneObject.Create("First");
        // Read before the first step, so the host has already laid out scene 0 by now.
        var kept = Stage.Current.PersistentRoot.Children.Single();

        var load = alone ? SceneLoader.LoadAlone(1) : SceneLoader.Load(1);
        host.Step();

        Assert.Equal((true, 1, firstStays, true), (load.IsDone, SceneLoader.ActiveIndex, first.Exists(), kept.Exists()));
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var host = Host(root =>
        {
            // Added first, so that the second Probe can record its update only if the frame goes
            // on after the exception.
            root.Add(new Probe { Fails = true });
            root.Add(new Probe { Calls = calls });
        });

        host.Step();

        Assert.Contains("update", calls);
        Assert.Contains("Probe.OnUpdate", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void Routines_wait_in_scaled_or_real_time_and_nest()
    {
        using var run = new EmptyRun();
        var owner = SceneObject.Create("Owner").Add<Probe>();
        GameTime.Scale = 0.5f;

        owner.StartRoutine(Outer());
        for (var quarter = 1; quarter <= 6; quarter++)
        {
            run.Step(0.25f);
            calls.Add($"{quarter}");
        }

        // Inner resumes at the end of step 1, and its half real second fills steps 2 and 3. Then
        // 0.25 scaled seconds at half speed take another half second, steps 4 and 5. Each word
        // comes before the number of its step, as the number is added after Step returns.
        Assert.Equal("begun inner 1 2 real 3 4 scaled 5 6", string.Join(' ', calls));

        IEnumerator<Wait> Outer()
        {
            calls.Add("begun");
            // Outer goes on in the same step in which Inner ends.
            yield return Wait.For(Inner());
            calls.Add("real");
            yield return Wait.Seconds(0.25f);
            calls.Add("scaled");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.EndOfFrame;
            calls.Add("inner");
            yield return Wait.RealSeconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_dies_with_its_owner_and_does_not_outlive_a_deactivation()
    {
        using var run = new EmptyRun();
        var destroyed = SceneObject.Create("A").Add<Probe>();
        var hidden = SceneObject.Create("B").Add<Probe>();
        destroyed.After(Wait.NextFrame, () => calls.Add("destroyed"));
        hidden.After(Wait.NextFrame, () => calls.Add("hidden"));

        destroyed.DestroyNow();
        // Switched off and on again without a step between, which must still end the routine.
        hidden.Object.Active = false;
        hidden.Object.Active = true;
        run.Step();

        Assert.Empty(calls);
    }

    [Fact]
    public void A_new_parent_keeps_the_place_in_the_world_or_the_anchored_layout()
    {
        using var run = new EmptyRun();
        var turned = SceneObject.Create("Turned").At(3, 4).Turned(90).Scaled(2);
        var piece = SceneObject.Create("Piece").At(3, 8);
        var small = SceneObject.Create("Small").Place(0, 0, 100, 100);
        var large = SceneObject.Create("Large").Place(0, 0, 400, 200);
        var bar = small.Child("Bar").Place(Anchor.AlongTop, 0, -10, -20, 20);

        piece.SetParent(turned, keepWorldPlace: true);
        bar.SetParent(large, keepWorldPlace: false);

        // The piece is (0, 4) away from its new parent. Turned back by 90 degrees that is (4, 0),
        // and halved for the scale it is (2, 0). Its own turn and scale become -90 and 0.5, to
        // cancel the parent's.
        Assert.Equal((new Vector3(2, 0, 0), -90f, 0.5f), (piece.LocalPosition, piece.LocalRotation, piece.LocalScale.X));
        // The bar keeps its layout and takes its size from the new parent: 400 - 20 = 380 wide.
        // Its centre lies 10 below the top edge at 100, so with a height of 20 it begins at 80.
        Assert.Equal(new Rect(-190, 80, 380, 20), bar.WorldRect);
    }

    [Fact]
    public void The_trusted_clock_ignores_a_change_of_the_device_clock()
    {
        using var host = Host(_ => { });
        var start = Clock.Now;

        host.Clock.DeviceError = TimeSpan.FromDays(3);
        host.Skip(TimeSpan.FromMinutes(1));

        // One start serves for both clocks, so they must agree before the error is set. Afterwards
        // the device clock is three days and a minute on, the trusted one just the minute.
        Assert.Equal((start.AddDays(3).AddMinutes(1), start.AddMinutes(1)), (Clock.Now, Clock.TrustedNow));
    }

    /// <summary>
    /// The scenes share one name, so tests tell them apart by index, which is the layout's place in
    /// the arguments.
    /// </summary>
    private static HeadlessHost Host(params Action<SceneObject>[] layouts) =>
        new(new HeadlessOptions { Scenes = [.. layouts.Select(layout => new SceneDefinition("Scene", layout))] });

    private sealed class Probe : Component
    {
        public List<string> Calls { get; set; } = [];

        public bool Fails { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected internal override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a failing Probe adds no word
        /// for its update.
        /// </summary>
        protected internal override void OnUpdate() => Calls.Add(Fails ? throw new InvalidOperationException() : "update");

        protected internal override void OnAfterUpdate() => Calls.Add("after");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
