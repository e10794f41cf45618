namespace Tessaro.Services;

/// <summary>Finds a component among the live objects, and searches again only when the one found is live no longer.</summary>
internal static class LiveComponent<T>
    where T : Component
{
    private static readonly RunSlot<T?> Found = new();

    public static T? Find() =>
        Found.Value is { IsDestroyed: false, Object.IsActiveInScene: true } live ? live : Found.Value = Stage.Find<T>();
}
