/*
 * Spins a six-slot wheel to slots 4, 4 and 1 and checks that every spin reports one stop, with the
 * chosen slot on top.
 */
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Ui;

public sealed class PrizeWheelTests
{
    [Fact]
    public void Spin_after_spin_stops_with_the_chosen_slot_at_the_top_and_reports_once()
    {
        using var run = new EmptyRun();
        var wheel = SceneObject.Create("Wheel").Add(new PrizeWheel { SlotCount = 6 });
        var slots = Enumerable.Range(0, 6).Select(wheel.AddSlot).ToList();
        var stops = new List<int>();
        // The slot on top is the one whose own up direction points up in the world; 0.999 leaves
        // room for rounding.
        wheel.Stopped += () => stops.Add(slots.FindIndex(slot => slot.ToWorld(Vector2.UnitY).Y > 0.999f));

        foreach (var slot in (int[])[4, 4, 1])
        {
            wheel.StartSpinning(slot);
            run.Wait(1);
            // Neither a second start in mid-spin nor the killing of tweens may change where the
            // wheel stops.
            wheel.StartSpinning(0);
            Tweens.KillAll();
            run.Wait(PrizeWheel.SpinSeconds);
        }

        Assert.Equal([4, 4, 1], stops);
    }
}
