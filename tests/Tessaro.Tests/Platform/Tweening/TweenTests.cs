/*
 * Steps an empty run by chosen lengths of time and checks where tweens have brought their objects
 * and which callbacks have run.
 */
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Tweening;

public sealed class TweenTests
{
    public static TheoryData<Ease> Easings => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Easings))]
    public void Every_easing_runs_from_start_to_end_without_a_jump(Ease ease)
    {
        var shares = Enumerable.Range(0, 1001).Select(step => ease.Apply(step / 1000f)).ToList();

        // Neighbours are 0.001 of the time apart and may differ by 0.01, ten times the even pace.
        // Both signs are allowed, so an easing may swing back.
        Assert.All(shares.Zip(shares.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.01f));
    }

    [Fact]
    public void A_sequence_plays_each_step_from_where_the_last_one_ended_even_in_one_long_frame()
    {
        using var run = new EmptyRun();
        var item = SceneObject.Create("Item");
        var seen = new List<float>();
        Tweens.Sequence()
            .Then(item.MoveXTo(4, 1))
            .Then(() => seen.Add(item.Position.X))
            .Then(item.MoveXTo(8, 1).Delayed(0.5f).Eased(Ease.Linear))
            .OnComplete(() => seen.Add(item.Position.X));

        // The first move ends at 1 second, where 4 is noted, and the delay lasts until 1.5. At 2
        // the linear move is half done: 4 + (8 - 4) / 2 = 6.
        run.Step(2);
        seen.Add(item.Position.X);
        run.Step(2);

        Assert.Equal([4, 6, 8], seen);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target_or_at_kill_all_unless_it_is_protected()
    {
        using var run = new EmptyRun();
        var completed = new List<string>();
        Tween Start(string name) => SceneObject.Create(name).MoveXTo(1, 1).OnComplete(() => completed.Add(name));
        Start("killed");
        Start("protected").Protected();

        Tweens.KillAll();
        // Started only after KillAll, so nothing but the loss of its target can end it.
        Start("orphaned").Target!.DestroyNow();
        run.Step(2);

        Assert.Equal(["protected"], completed);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Turns_take_the_short_way_loops_restart_and_paths_keep_an_even_speed()
    {
        using var run = new EmptyRun();
        var dial = SceneObject.Create("Dial").Turned(350);
        var (shuttle, ball) = (SceneObject.Create("Shuttle"), SceneObject.Create("Ball"));
        dial.RotateTo(10, 1).Eased(Ease.Linear);
        shuttle.MoveXTo(4, 0.4f).Eased(Ease.Linear).Looping();
        ball.Follow(new TweenPath([Vector3.Zero, new(1, 0, 0), new(1, 3, 0)]), 1).Eased(Ease.Linear);

        // At 0.5 the dial is halfway through the 20 degrees from 350 to 370. The shuttle is 0.1
        // into its second 0.4 loop, a quarter of 4. The ball has covered 2 of the path's 1 + 3.
        run.Step(0.5f);

        Assert.Equal(360, dial.LocalRotation, 3);
        Assert.Equal(1, shuttle.Position.X, 3);
        Assert.Equal(new Vector3(1, 1, 0), ball.Position);
    }
}
