/*
 * Passes a tap to the cell under it, once the controller accepts input and the tap is a single
 * touch off the UI. The cell gets OnTurnFinished as callback, which repaints, counts the move and
 * tests for a win.
 */
using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Pipes;

/// <summary>Turns the cell under a tap.</summary>
public sealed class PipeInputController : Component
{
    protected override void OnEnable() => Pointer.Tapped += OnTap;

    protected override void OnDisable() => Pointer.Tapped -= OnTap;

    private static void OnTap(Vector2 screenPoint)
    {
        var controller = PipeController.Instance;
        if (!controller.IsReadyForInput || Pointer.TouchCount > 1 || UiPointer.IsOverUi)
        {
            return;
        }

        // The shift makes a one-layer mask of the layer's index; a tap that hits no cell does
        // nothing.
        if (Colliders.At(Camera.ScreenToWorld(screenPoint), 1 << PipeCell.Layer) is { } hit)
        {
            Sound.PlayOneShot(SoundType.SO_Pick);
            hit.Object.Get<PipeCell>().Rotate(controller.OnTurnFinished);
        }
    }
}
