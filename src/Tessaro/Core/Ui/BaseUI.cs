namespace Tessaro.Core.Ui;

/// <summary>A panel, which shows and hides itself through one animated element.</summary>
public abstract class BaseUI : Component
{
    private UIElement uIElement = null!;

    public UIElement UiElement => uIElement;

    /// <summary>For layouts: makes an element the panel's own, and wires its four events to the hooks.</summary>
    public void Attach(UIElement element)
    {
        uIElement = element;
        element.OnInAnimationsStart += OnInAnimationStart;
        element.OnInAnimationsFinish += OnInAnimationFinish;
        element.OnOutAnimationsStart += OnOutAnimationStart;
        element.OnOutAnimationsFinish += OnOutAnimationFinish;
    }

    protected virtual void OnInAnimationStart()
    {
    }

    protected virtual void OnInAnimationFinish()
    {
    }

    protected virtual void OnOutAnimationStart()
    {
    }

    protected virtual void OnOutAnimationFinish()
    {
    }
}
