using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Input;

/// <summary>While one is enabled, colliders and tap listeners hear nothing of the pointer.</summary>
internal sealed class PointerCapture : Component
{
    private static readonly RunSlot<int> Count = new();

    public static bool IsActive => Count.Value > 0;

    protected override void OnEnable() => Count.Value++;

    protected override void OnDisable() => Count.Value--;
}
