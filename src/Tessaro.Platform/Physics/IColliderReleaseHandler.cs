namespace Tessaro.Platform.Physics;

/// <summary>Hears when a press on its object ends, wherever the pointer is then.</summary>
public interface IColliderReleaseHandler : IColliderPointerHandler
{
    void OnColliderRelease();
}
