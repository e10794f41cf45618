using Tessaro.Core.Events;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Shikaku;

/// <summary>Shows the active skin's picture of an empty cell.</summary>
public sealed class BackGroundCell(SpriteRenderer sprite) : Component
{
    protected override void OnEnable() => EventManager.Instance.AddListener<ChangeSkinEvent>(OnChangeSkinEvent);

    protected override void OnStart() => ChangeSkin();

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<ChangeSkinEvent>(OnChangeSkinEvent);

    private void OnChangeSkinEvent(ChangeSkinEvent e) => ChangeSkin();

    private void ChangeSkin() => sprite.Sprite = Skin.cellShikaku;
}
