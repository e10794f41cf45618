namespace Tessaro.Platform.Physics;

/// <summary>
/// Makes the colliders on a component's object answer the pointer. Of those under the pointer only the nearest is told.
/// Other colliders do not shield it, and neither does the interface: a handler that minds must ask.
/// </summary>
public interface IColliderPointerHandler;
