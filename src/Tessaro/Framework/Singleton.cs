using System.Reflection;

namespace Tessaro.Framework;

/// <summary>A component of which one is wanted at a time. It registers when it is created, never on access.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly RunSlot<T> Slot = new();

    /// <summary>Null before the first one is created, and destroyed after its scene has gone: <c>Exists()</c> tells.</summary>
    public static T Instance => Slot.Value;

    /// <summary>False in a surplus copy, whose object goes at the end of the frame.</summary>
    protected bool continueAwake { get; private set; }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        var others = Stage.FindAll<T>().Where(other => other != this).ToList();
        continueAwake = others.Count == 0 || !Instance.Exists();
        if (!continueAwake)
        {
            Object.Destroy();
        }
        else if (!Instance.Exists())
        {
            Register(others);
        }
    }

    private void Register(List<T> others)
    {
        Slot.Value = (T)this;
        if (others.Count > 0)
        {
            Log.Warning(
                $"There is more than one instance of Singleton of type \"{typeof(T).Name}\". " +
                "Keeping the first. Destroying the others.");
            others.ForEach(other => other.Object.DestroyNow());
        }

        if (typeof(T).GetCustomAttribute<SingletonAttribute>() is { IsDontDestroy: true })
        {
            Object.MakePersistent();
        }
    }
}
