namespace Tessaro.Platform.Physics;

/// <summary>Hears every frame after a press on its object, for as long as the pointer stays down.</summary>
public interface IColliderDragHandler : IColliderPointerHandler
{
    void OnColliderDrag();
}
