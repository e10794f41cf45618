namespace Tessaro.Games.Lines.Extras;

/// <summary>A component of which one is wanted at a time. When none is registered, the scene is searched.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly RunSlot<T?> instance = new();

    public static bool IsInstance => instance.Value.Exists();

    public static T? Instance
    {
        get
        {
            if (!IsInstance && (instance.Value = Stage.Find<T>()) is null)
            {
                Log.Warning($"An instance of {typeof(T).Name} is needed in the scene, but there is none.");
            }

            return instance.Value;
        }
    }

    protected override void OnCreate()
    {
        if (IsInstance && instance.Value != this)
        {
            Object.Destroy();
        }
        else
        {
            instance.Value = (T)this;
        }
    }
}
