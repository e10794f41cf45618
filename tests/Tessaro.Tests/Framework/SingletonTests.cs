/*
 * Checks how Singleton handles scene changes and surplus copies. Service is marked to outlive its
 * scene, while Controller goes with it and is replaced. Surplus copies are removed when the frame
 * ends, so the tests call Step before they look at what is left.
 */
using Tessaro.Framework;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Framework;

public sealed class SingletonTests : IDisposable
{
    private readonly EmptyRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_service_outlives_its_scene_and_a_later_copy_goes_at_the_end_of_the_frame()
    {
        var service = SceneObject.Create("First").Add<Service>();
        SceneLoader.LoadAlone(0);
        run.Step();

        var copy = SceneObject.Create("Copy").Add<Service>();
        // The copy still exists in this frame, but its start-up has already been refused.
        Assert.Equal((true, false, true), (service.HasStartedUp, copy.HasStartedUp, copy.Exists()));
        run.Step();

        Assert.Same(service, Service.Instance);
        Assert.Equal((true, false), (service.Exists(), copy.Exists()));
    }

    [Fact]
    public void A_scene_that_is_loaded_again_has_exactly_one_new_controller()
    {
        var old = SceneObject.Create("Old").Add<Controller>();
        SceneLoader.LoadAlone(0);
        run.Step();
        Assert.True(old.IsDestroyed);

        // Both controllers are created within one construction block, as when a scene holds two,
        // and one of them must be gone after the next frame.
        using (Stage.Current.Construct())
        {
            SceneObject.Create("New").Add<Controller>();
            SceneObject.Create("Surplus").Add<Controller>();
        }

        run.Step();
        Assert.Same(Assert.Single(Stage.FindAll<Controller>()), Controller.Instance);
    }

    [Singleton("Service", isDontDestroy: true)]
    private sealed class Service : Singleton<Service>
    {
        /// <summary>
        /// Exposes the inherited flag, which is true for the instance that was accepted and false
        /// for a copy.
        /// </summary>
        public bool HasStartedUp => continueAwake;
    }

    private sealed class Controller : Singleton<Controller>;
}
