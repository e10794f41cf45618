/*
 * Runs the coin, firework and flight effects in simulated time and checks that each reports its
 * arrival once, ends at the right place and leaves no particle systems behind. Every test opens an
 * EmptyRun first, because the effects are built on the current stage, then starts effects,
 * advances time and inspects the stage. Arrivals are counted in a shared field.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Effects;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Particles;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Core.Effects;

public sealed class EffectTests
{
    private static readonly Vector3 Counter = new(2, 4.5f, 0);

    /// <summary>
    /// xUnit makes a new instance for each case, so the count starts at 0 every time.
    /// </summary>
    private int arrivals;

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void Coins_reach_the_counter_and_report_once_at_any_frame_rate(float frame)
    {
        using var run = new EmptyRun();
        Effects().PlayCoinEffect(EffectType.CoinBonus, Vector3.Zero, Counter, () => arrivals++);
        var coins = Stage.FindAll<ParticleSystem>().Single(system => system.Object.Name == "Coins");
        var lastSeen = Vector2.Zero;

        for (var time = 0f; time < 2; time += frame)
        {
            run.Step(frame);
            // Keeps the last particle's position from the latest frame that still had one, since
            // the system is empty and gone by the end of the loop.
            lastSeen = coins.Particles is [.., var coin] ? coin.Position : lastSeen;
        }

        Assert.Equal(1, arrivals);
        // The tolerance lets the final visible frame fall just short of the counter.
        Assert.Equal(0, Vector2.Distance(lastSeen, Counter.AsVector2()), tolerance: 0.05);
        Assert.Empty(Stage.FindAll<ParticleSystem>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_burst_that_loses_its_scene_or_its_coins_still_reports_once_and_the_next_one_flies(bool sceneGoes)
    {
        using var run = new EmptyRun();
        var effects = Effects();
        effects.PlayCoinEffect(EffectType.CoinBonus, Vector3.Zero, Counter, () => arrivals++);
        // Either the scene is replaced under the burst or its particle systems are stopped; the
        // callback is due in both cases.
        if (sceneGoes)
        {
            SceneLoader.LoadAlone(0);
        }
        else
        {
            Stage.FindAll<ParticleSystem>().ToList().ForEach(system => system.Stop());
        }

        run.Wait(0.6f);
        Assert.Equal(1, arrivals);

        effects.PlayCoinEffect(EffectType.CoinBonus, Vector3.Zero, Counter, () => arrivals++);
        run.Wait(0.6f);
        // The second burst is still in flight 0.6 s after its start, so the count stays at 1. This
        // also shows that the first one has not reported again.
        Assert.Equal(1, arrivals);
        run.Wait(4);
        Assert.Equal(2, arrivals);
    }

    [Fact]
    public void The_burst_and_the_arrival_pop_follow_the_camera_size()
    {
        using var run = new EmptyRun();
        SoundController.Build(Stage.Current.PersistentRoot);
        var effects = GameManager.Build(Stage.Current.PersistentRoot).EffectController;
        var reference = Shipped.Config.CameSize;
        // A camera one unit larger than the configured size makes the expected factor differ from
        // 1: with a reference of 5 it would be 6 / 5 = 1.2.
        SceneObject.Create("Camera").Add<Camera>().OrthographicSize = reference + 1;

        effects.PlayCoinEffect(EffectType.CoinBonus, Vector3.Zero, Counter, null);
        effects.ShowTargetBarReceive(Counter);
        var burst = Stage.Find<MoveParticleToPoint>()!.Object;
        // Last picks the pop because it was started after the burst. Both objects are fetched
        // before the wait, since the pop is inactive afterwards.
        var pop = Stage.FindAll<ParticleSystem>().Last().Object;
        run.Wait(0.6f);

        // The burst's own object stays at scale 1, and the pop carries the camera factor.
        Assert.Equal((1, (reference + 1) / reference, false), (burst.LocalScale.X, pop.LocalScale.X, pop.IsActiveInScene));
    }

    [Fact]
    public void A_firework_is_as_large_under_a_canvas_as_in_the_world_and_leaves_nothing_behind()
    {
        using var run = new EmptyRun();
        var effects = Effects();
        var world = SceneObject.Create("World").At(3, 1);

        effects.CallFxWin(world, size: 1.2f, isLarge: false);
        effects.CallFxWin(ScreenCanvas.Create(world, "Canvas", 0), size: 1.2f, isLarge: false);
        run.Wait(1);
        // The world position of local point (1, 1) depends on both place and scale, so one
        // distance compares the two.
        var bursts = Stage.FindAll<ParticleSystem>().Select(system => system.Object.ToWorld(Vector2.One)).ToList();
        // The fireworks must clear themselves away even when no tween is left to do it.
        Tweens.KillAll();
        run.Wait(1.1f);

        // The first half of the list belongs to one firework and the second half to the other, so
        // index 0 and the middle index are matching systems. This needs both to have the same
        // number of systems.
        Assert.Equal(0, Vector2.Distance(bursts[0], bursts[bursts.Count / 2]), tolerance: 0.001);
        Assert.Empty(Stage.FindAll<ParticleSystem>());
    }

    [Fact]
    public void Every_flight_lands_once_and_goes_back_to_its_pool()
    {
        using var run = new EmptyRun();
        var effects = Effects();
        var prize = SceneObject.Create("Prize");

        effects.MoveEffectItem(EffectType.GoldBonusEffect, Vector3.Zero, Counter, () => arrivals++);
        effects.MoveEffectScale(EffectType.GoldBonusEffect, Vector3.Zero, Counter, () => arrivals++);
        effects.MoveEffect(EffectType.GoldBonusEffect, Vector3.Zero, Counter, isRotate: true, () => arrivals++);
        effects.MoveEffectType2(EffectType.GoldBonusEffect, Vector3.Zero, Counter, isRotate: true, () => arrivals++);
        // This flight moves an object of the caller's, not a pooled one.
        effects.MoveEffectObject(prize, Vector3.UnitX, Counter, isRotate: true, () => arrivals++);
        run.Wait(2.1f);

        // All five have reported, no tween is left running, and the prize is at the flight's
        // starting point, not at the counter.
        Assert.Equal((5, 0, Vector3.UnitX), (arrivals, Tweens.ActiveCount, prize.Position));
        Assert.Empty(Stage.FindAll<ParticleSystem>());
    }

    /// <summary>
    /// Adds a camera to the persistent root on each call, so a test calls it once and keeps the
    /// result.
    /// </summary>
    private static EffectController Effects() =>
        new(new ObjectPooler(), Stage.Current.PersistentRoot.Add<Camera>(), cameSize: 5, moveEffectTime: 1);
}
