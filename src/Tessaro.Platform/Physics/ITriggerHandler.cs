namespace Tessaro.Platform.Physics;

/// <summary>A component that hears of the contacts of the colliders on its own object. See <see cref="Contacts"/>.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also comes when the other collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
