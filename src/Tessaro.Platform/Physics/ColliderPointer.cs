/*
 * Finds the nearest answering collider under the pointer once a frame and tells its handlers what
 * the pointer did. The collider found at a press is held across frames, so drags and the release
 * reach it even after the pointer has left it. Pointer must advance first, since its flags for the
 * frame choose the branch.
 */
using Tessaro.Platform.Input;

namespace Tessaro.Platform.Physics;

/// <summary>Delivers the pointer to colliders: in each frame a press, a drag or a release, and then the hover.</summary>
internal static class ColliderPointer
{
    private static readonly RunSlot<Collider?> Held = new();

    public static void Advance()
    {
        // Colliders without a pointer handler are passed over, so they do not block one behind
        // them.
        var hovered = PointerCapture.IsActive ? null : Colliders.At(Pointer.WorldPosition, Colliders.AllLayers, AnswersPointer);
        if (Pointer.WasPressed)
        {
            // A press on nothing stores null, which leaves its drag and release without a
            // receiver.
            Held.Value = hovered;
            Tell<IColliderPressHandler>(hovered, static (handler, _) => handler.OnColliderPress());
        }
        else if (Pointer.IsDown)
        {
            Tell<IColliderDragHandler>(Held.Value, static (handler, _) => handler.OnColliderDrag());
        }
        else if (Pointer.WasReleased)
        {
            Tell<IColliderReleaseHandler>(Held.Value, static (handler, _) => handler.OnColliderRelease());
            Held.Value = null;
        }

        Tell<IColliderHoverHandler>(hovered, static (handler, _) => handler.OnColliderHover());
    }

    private static bool AnswersPointer(Collider collider) => collider.Object.Find<IColliderPointerHandler>() is not null;

    private static void Tell<THandler>(Collider? collider, Action<THandler, Collider> callback)
    {
        if (collider is { Object.IsActiveInScene: true })
        {
            collider.Tell(callback, collider);
        }
    }
}
