using Tessaro.Core.Audio;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.DailyGift;

/// <summary>One day's cell. That of the open day is the button that takes the gift.</summary>
public sealed partial class DailyGiftItem : Component
{
    private const float ClaimedAlpha = 0.5f;

    private Image background = null!;
    private Label values = null!;
    private Label dayName = null!;
    private SceneObject btnDisable = null!;
    private Image rewardPos = null!;
    private Image btnSprite = null!;
    private SceneObject notification = null!;
    private Action<bool>? _OnClaimed;

    /// <param name="disable">Blocks the cell's button.</param>
    /// <param name="onClaimed">Is given false, for a gift that is not doubled.</param>
    public void SetInfo(Sprite sprite, string values, string name, bool disable, bool isClaimed, Action<bool> onClaimed)
    {
        _OnClaimed = onClaimed;
        background.Sprite = sprite;
        dayName.Text = name;
        rewardPos.Alpha = isClaimed ? ClaimedAlpha : 1;
        this.values.Text = isClaimed ? "" : values;
        btnDisable.Active = disable;
        notification.Active = !disable;
        btnSprite.Object.Active = isClaimed;

        var colors = Skin.Colors;
        dayName.Color = this.values.Color = isClaimed ? colors.Muted : disable ? colors.Text : Color.White;
    }

    public void SetSpriteClaimed(Sprite sprite)
    {
        background.Sprite = sprite;
        btnDisable.Active = true;
    }

    public void OnClaimed()
    {
        Sound.PlayOneShot(SoundType.SO_Claim);
        notification.Active = false;
        _OnClaimed?.Invoke(false);
    }
}
