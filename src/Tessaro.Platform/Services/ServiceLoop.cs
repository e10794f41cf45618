using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Services;

/// <summary>Gives the local services their share of each frame. Through it they answer later than they are asked.</summary>
internal sealed class ServiceLoop : Component
{
    private static readonly RunSlot<ServiceLoop?> Slot = new();

    private Action? ticked;

    public static ServiceLoop Start() => Slot.Value ??= Stage.Current.PersistentRoot.Child("Services").Add<ServiceLoop>();

    public static void Later(float realSeconds, Action action) => Start().After(Wait.RealSeconds(realSeconds), action);

    public static void NextFrame(Action action) => Start().After(Wait.NextFrame, action);

    public static void EachFrame(Action action) => Start().ticked += action;

    protected internal override void OnUpdate() => ticked?.Invoke();
}
