/*
 * Checks the values that moving, scaling and fading processes produce tick by tick. Play launches
 * a process on the shared manager, advances it by a quarter second at a time and reads one value
 * after each tick until the process stops. The expected arrays therefore fix both the path and the
 * number of ticks.
 */
using Tessaro.Framework;
using Tessaro.Framework.Extras.Processes;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Framework.Extras.Processes;

public sealed class InterpolationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the target object is
    /// created.
    /// </summary>
    private readonly EmptyRun run = new();
    private readonly ProcessManager manager = new();
    private readonly SceneObject target = SceneObject.Create("Target");

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 0.5f, new[] { 1, 1, 1.25f, 1.5f, 1.75f, 2 })]
    [InlineData(0, 0, new[] { 2f })]
    public void A_scale_waits_for_its_delay_and_ends_exactly(float duration, float delay, float[] scales)
    {
        var process = new TransformScaleProcess();
        var scaleAtCompletion = 0f;
        process.SetInfo(target, Vector3.One, Vector3Utils.Two, duration, delay, null, () => scaleAtCompletion = Scale());

        // A delay of 0.5 takes two ticks at scale 1, then a duration of 1 takes four steps of
        // 0.25. A duration of zero reaches the end in a single tick.
        Assert.Equal(scales, Play(process, Scale));
        // The callback reads the scale itself, which shows that the final value is set before
        // completion is reported.
        Assert.Equal(2, scaleAtCompletion);

        float Scale() => target.LocalScale.X;
    }

    [Theory]
    [InlineData(0, 2, 4, new[] { 1f, 2, 2 })]
    [InlineData(0, 10, 16, new[] { 4f, 8, 10 })]
    [InlineData(10, 0, 16, new[] { 6f, 2, 0 })]
    public void A_move_at_a_speed_stops_at_its_end_however_wide_its_steps(float start, float end, float speed, float[] places)
    {
        var process = new TransformMoveXProcess(target, 0, 0, speed);
        process.SetInfo(start, end);

        // At speed 16 a tick covers 4 units, so 0 to 10 gives 4, 8 and then 10 instead of 12. At
        // speed 4 the end is reached exactly on the second tick, and the process needs one more to
        // stop.
        Assert.Equal(places, Play(process, () => target.Position.X));
    }

    [Theory]
    [InlineData(5, new[] { 2f, 4, 5 })]
    [InlineData(0, new[] { 0f })]
    public void A_straight_path_ends_at_its_end(float length, float[] places)
    {
        var process = new TranformInterpolateProcess();
        process.SetInfo(target, Vector3.Zero, new Vector3(0, length, 0), speed: 8);

        // Speed 8 covers 2 units a tick, so the last step is cut from 6 to 5. A path of length
        // zero stops after one tick.
        Assert.Equal(places, Play(process, () => target.Position.Y));
    }

    [Fact]
    public void A_cover_fades_out_and_in_again_from_where_it_is()
    {
        var cover = target.Add<SpriteRenderer>();

        // Fading out makes the cover more opaque, up to endAlpha. The fade in then starts from
        // that 0.5, so its first value is 0.25.
        Assert.Equal([0.25f, 0.5f], Play(new FadeOutProcess(0.5f, cover, endAlpha: 0.5f), () => cover.Alpha));
        Assert.Equal([0.25f, 0], Play(new FadeInProcess(0.5f, cover, fromCurrentAlpha: true), () => cover.Alpha));
    }

    [Fact]
    public void A_fade_whose_sprite_is_destroyed_never_completes()
    {
        var process = new SpriteFadeProcess();
        var sprite = target.Add<SpriteRenderer>();
        process.SetInfo(sprite, toAlpha: 0, duration: 1, onCompletedAction: () => Assert.Fail("It completed."));
        manager.LaunchProcess(process);
        manager.UpdateProcesses(0.75f);

        sprite.DestroyNow();
        // Together the two ticks exceed the duration of 1, so the fade would have completed here.
        // With the sprite gone it is cancelled and the alpha stays where 0.75 seconds had brought
        // it.
        manager.UpdateProcesses(0.75f);

        Assert.Equal((ProcessState.CANCELLED, 0.25f), (process.State, sprite.Alpha));
    }

    /// <summary>The value after each tick of a quarter second.</summary>
    private List<float> Play(Process process, Func<float> read)
    {
        var values = new List<float>();
        manager.LaunchProcess(process);
        // The limit of 20 values ends the loop for a process that never stops, so that the
        // comparison fails instead of the test hanging.
        while (process.State == ProcessState.STARTED && values.Count < 20)
        {
            manager.UpdateProcesses(0.25f);
            values.Add(read());
        }

        return values;
    }
}
