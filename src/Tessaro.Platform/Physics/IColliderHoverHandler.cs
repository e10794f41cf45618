namespace Tessaro.Platform.Physics;

/// <summary>Hears every frame in which the pointer, up or down, is over a collider on its object.</summary>
public interface IColliderHoverHandler : IColliderPointerHandler
{
    void OnColliderHover();
}
