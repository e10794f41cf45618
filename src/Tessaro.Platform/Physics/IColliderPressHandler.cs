namespace Tessaro.Platform.Physics;

/// <summary>Hears when the pointer is pressed over a collider on its object.</summary>
public interface IColliderPressHandler : IColliderPointerHandler
{
    void OnColliderPress();
}
