namespace Tessaro.Games.RollBall.Editor;

/// <summary>Something that an editor draws over an object for as long as that is selected.</summary>
public abstract class Guide : Component
{
    private SceneObject? drawing;

    /// <summary>Setting it draws the guide afresh, or removes it.</summary>
    public bool IsSelected
    {
        get => drawing is not null;
        set
        {
            drawing?.DestroyNow();
            drawing = value ? Object.Child("Guide") : null;
            if (drawing is not null)
            {
                Draw(drawing);
            }
        }
    }

    protected abstract void Draw(SceneObject parent);
}
