namespace Tessaro.Platform.Scenes;

/// <summary>An object or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneEntity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Stage.Current.DestroyAtEndOfFrame(this);

    public abstract void DestroyNow();
}
