using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;

namespace Tessaro.Platform.Ui;

/// <summary>Turns its object, a disc of equal slots numbered clockwise from the top, until a chosen slot is at the top.</summary>
public sealed class PrizeWheel : Component
{
    public const float SpinSeconds = 4;

    private const int FullTurns = 5;

    /// <summary>How long the result is left to be seen before it is reported.</summary>
    private const float RestSeconds = 0.4f;

    private Tween? spin;

    /// <summary>Raised once for each spin that runs to its end.</summary>
    public event Action? Stopped;

    public int SlotCount { get; set; } = 8;

    public bool IsSpinning => spin is { IsActive: true };

    /// <summary>A new child at the hub whose y axis points out through the middle of a slot.</summary>
    public SceneObject AddSlot(int slot) => Object.Child($"Slot{slot}").Turned(-AngleOf(slot));

    /// <summary>Does nothing while the wheel is spinning.</summary>
    public void StartSpinning(int slot)
    {
        if (IsSpinning)
        {
            return;
        }

        var turn = float.Ieee754Remainder(AngleOf(slot) - Object.LocalRotation, 360) - (FullTurns * 360);
        spin = Tweens.Sequence(this)
            .Then(Object.RotateBy(turn, SpinSeconds).Eased(Ease.OutCubic))
            .ThenWait(RestSeconds)
            .Protected()
            .OnComplete(() => Stopped?.Invoke());
    }

    /// <summary>Halts the wheel where it is, without a report.</summary>
    public void StopPlay() => spin?.Kill();

    private float AngleOf(int slot) => slot * 360f / SlotCount;
}
