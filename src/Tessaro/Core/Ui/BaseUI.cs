using Tessaro.Core.Audio;
using static Tessaro.Core.Shortcuts;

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

    /// <summary>What a close button does: it sounds the press, and the panel goes.</summary>
    protected void Dismiss()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        UiElement.Hide(instant: false);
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
