using Tessaro.Core.Events;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Skins;

/// <summary>Applies the active skin to something on its object, when created and after every change of skin.</summary>
public class SkinBinding(Action<SpriteCollection> apply) : Component
{
    protected override void OnCreate()
    {
        EventManager.Instance.AddListener<ChangeSkinEvent>(OnChangeSkinEvent);
        apply(Skin);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<ChangeSkinEvent>(OnChangeSkinEvent);

    private void OnChangeSkinEvent(ChangeSkinEvent e) => apply(Skin);
}
