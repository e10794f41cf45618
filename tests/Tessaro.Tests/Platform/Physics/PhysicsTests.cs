/*
 * Exercises collider queries, trigger contacts, pointer events on colliders and the flight of a
 * body. Each test opens an EmptyRun first, builds its objects in it and then queries at once or
 * lets time pass with Step or Wait. Where callbacks matter, a Listener on the object writes a word
 * per call into the test's list, and the assertion compares the whole list, so order and number of
 * calls count as well as their kind.
 */
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Physics;

public sealed class PhysicsTests
{
    /// <summary>
    /// A square of side 2 without its upper right quarter. The point (1.4, 1.4) lies in that gap:
    /// inside the bounds but outside the outline.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.4f, 1.4f, false)]
    [InlineData(-0.1f, 1, false)]
    public void A_turned_and_scaled_piece_is_hit_only_inside_its_outline(float x, float y, bool isHit)
    {
        using var run = new EmptyRun();
        var piece = SceneObject.Create("Piece");
        piece.Add<PolygonCollider>().SetPath(Ell);
        piece.Add<MeshCollider>().SetMesh(Ell, [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5]);

        // Turning by 90 degrees maps (x, y) to (-y, x). Doubled and moved by (3, -2), the outline
        // spans x from -1 to 3 and y from -2 to 2, which are the bounds expected below.
        piece.At(3, -2).Turned(90).Scaled(2);

        // The piece carries two colliders of the same shape, so a hit counts 2.
        Assert.Equal(isHit ? 2 : 0, Colliders.Along(piece.ToWorld(new Vector2(x, y)), Vector2.Zero, 0).Count);
        Assert.Equal(new Rect(-1, -2, 4, 4), piece.Get<MeshCollider>().Bounds);
    }

    [Fact]
    public void Queries_give_the_nearest_collider_on_the_chosen_layers_first()
    {
        using var run = new EmptyRun();
        var ahead = Box("Ahead", 2);
        var old = Box("Old", 0);
        var young = Box("Young", 0);
        var near = Box("Near", 0);
        near.Object.At(0, 0, -1).Layer = 8;
        Box("Beyond", 4);
        Box("Off", 0).Enabled = false;

        Assert.Same(near, Colliders.At(Vector2.Zero));
        // Mask 1 has just bit 0 set and leaves out Near on layer 8. Old and Young tie, and the one
        // created first wins.
        Assert.Same(old, Colliders.At(Vector2.Zero, layerMask: 1));
        // The direction is nine long but the reach is 2, so Ahead is found and Beyond at x 4 is
        // not.
        Assert.Equal([near, old, young, ahead], Colliders.Along(Vector2.Zero, new Vector2(9, 0), 2));
    }

    [Fact]
    public void A_trigger_leaves_one_neighbour_before_it_meets_the_next_and_hears_of_one_that_vanishes()
    {
        using var run = new EmptyRun();
        var right = Box("Right", 5);
        Box("Left", 0);
        var probe = Box("Probe", 0.5f);
        probe.IsTrigger = true;
        probe.Object.Add(new Listener(heard));

        run.Wait(0.1f);
        probe.Object.At(5, 0);
        // Finds the jump from Left to Right at once. Without it Right would be gone before the
        // probe had met it.
        Contacts.Update();
        right.Object.DestroyNow();
        run.Step();

        Assert.Equal(["enter Left", "exit Left", "enter Right", "exit Right"], heard);
    }

    [Fact]
    public void A_press_is_dragged_and_released_on_its_collider_wherever_the_pointer_goes()
    {
        using var run = new EmptyRun();
        Box("Block", 0).Object.Add(new Listener(heard));
        // Lies in front of Block but has no listener, and the press must still reach Block.
        Box("Deaf", 0).Object.At(0, 0, -1);

        Pointer.Post(new PointerEvent.Pressed(Camera.WorldToScreen(Vector2.Zero)));
        Pointer.Post(new PointerEvent.Moved(Vector2.Zero));
        Pointer.Post(new PointerEvent.Released());
        run.Wait(0.1f);

        Assert.Equal(["press", "hover", "drag", "release"], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(144)]
    public void A_thrown_tile_flies_the_same_arc_at_any_frame_rate(int frames)
    {
        using var run = new EmptyRun();
        var body = SceneObject.Create("Tile").Add<Body>();

        body.AddImpulse(new Vector2(2, 6));
        body.AddAngularImpulse(360);
        for (var frame = 0; frame < frames; frame++)
        {
            run.Step(1f / frames);
        }

        // After one second the place is (2, 6 - 4.905), or (2, 1.095). A single frame of a full
        // second must land there too, which a plain step of velocity times time would miss.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 6 - (9.81f / 2), 0), body.Object.Position), tolerance: 0.001);
        Assert.Equal(360, body.Object.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void Triggers_at_rest_allocate_nothing()
    {
        using var run = new EmptyRun();
        for (var index = 0; index < 300; index++)
        {
            Box("Link", index * 0.8f).IsTrigger = true;
        }

        // Lets the first contacts be found before the measurement starts, so what they allocate is
        // not counted.
        run.Wait(0.1f);

        Assert.Equal(0, Allocations.During(() => run.Wait(1)));
    }

    private static BoxCollider Box(string name, float x) => SceneObject.Create(name).At(x, 0).Add<BoxCollider>();

    private sealed class Listener(List<string> heard)
        : Component, ITriggerHandler, IColliderPressHandler, IColliderDragHandler, IColliderHoverHandler, IColliderReleaseHandler
    {
        public void OnTriggerEnter(Collider other) => heard.Add($"enter {other.Object.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Object.Name}");

        public void OnColliderPress() => heard.Add("press");

        public void OnColliderDrag() => heard.Add("drag");

        public void OnColliderHover() => heard.Add("hover");

        public void OnColliderRelease() => heard.Add("release");
    }
}
