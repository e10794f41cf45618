using Tessaro.Core.Audio;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

/// <summary>Folds its object away into a button, so that the player can look at the solved board.</summary>
/// <param name="ImageButton">The button's picture.</param>
/// <param name="caption">The button's text.</param>
/// <param name="newPos">The button's place, beside this object.</param>
public sealed class FoldingBody(Image ImageButton, Label caption, Vector2 newPos) : Component
{
    private const float MoveSeconds = 0.35f;
    private const float FadeSeconds = 0.4f;

    private Vector2 oldPos;
    private bool isOpen = true;
    private bool isLock;

    private SceneObject all => Object;

    private CanvasGroup Group => field ??= all.GetOrAdd<CanvasGroup>();

    public void OpenAtOnce()
    {
        all.Scaled(1).AnchoredPosition = oldPos;
        Group.Interactable = isOpen = true;
        DressButton(isOpen);
    }

    /// <param name="backdrop">Fades away with the body.</param>
    public void Toggle(UIElement? backdrop)
    {
        if (isLock)
        {
            return;
        }

        var opens = !isOpen;
        isLock = true;
        Group.Interactable = false;
        Sound.PlayOneShot(SoundType.SO_Press);
        DressButton(opens);
        ImageButton.Object.ScaleTo(1.1f, 0.15f).Eased(Ease.OutBack).OnComplete(() => ImageButton.Object.Scaled(1));
        all.ScaleTo(opens ? 1 : 0, opens ? MoveSeconds : 0.3f);
        all.AnchoredMoveTo(opens ? oldPos : newPos, MoveSeconds);
        backdrop?.CanvasGroup.FadeTo(opens ? 1 : 0, FadeSeconds);
        After(WaitUtils.Wait0p5Sec, () =>
        {
            isLock = false;
            isOpen = opens;
            Group.Interactable = opens;
        });
    }

    protected override void OnCreate() => oldPos = all.AnchoredPosition;

    private void DressButton(bool isUnfolded)
    {
        ImageButton.Sprite = Sprite.Load(isUnfolded ? "icons/eye" : "icons/unfold");
        caption.Localize(isUnfolded ? "B_PU_Win_Fold" : "B_PU_Win_Unfold");
    }
}
