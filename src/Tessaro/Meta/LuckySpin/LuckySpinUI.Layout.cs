/*
 * Builds the prize wheel's popup from top to bottom and fills the panel's fields, which are null
 * until then. The disc, the wheel and the reward list all take their size from the same slot list,
 * so one index means the same prize in each.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.LuckySpin;

public sealed partial class LuckySpinUI
{
    public static LuckySpinUI Build(SceneObject parent) => Popup.Create<LuckySpinUI>(parent, (popup, panel) =>
    {
        popup.SkinCard();
        popup.Title("T_PU_Spin_Title", Palette.Reward);
        panel.btnClose = popup.CloseButton(panel.CloseClick);

        popup.Space(16);
        var stand = popup.Row(Popup.InnerWidth, "Wheel");
        var disc = stand.Image("Disc", WheelArt.Disc(Slots.Count)).Place(0, 0, WheelArt.DiscSize, WheelArt.DiscSize);
        panel.luckyWheel = disc.Object.Add(new PrizeWheel { SlotCount = Slots.Count });
        panel.luckyWheel.Stopped += panel.OnRewarded;
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            // Added in slot order, because SetRewards fills rewardList by the index that the
            // randomizer draws.
            panel.rewardList.Add(WheelSlot.Build(panel.luckyWheel.AddSlot(slot)));
        }

        stand.Image("Hub", Sprite.Load("rewards/wheel-hub")).Place(0, 0, 150, 150);
        stand.Image("Pointer", Sprite.Load("rewards/wheel-pointer")).Place(Anchor.Top, 0, -26, 92, 112);

        popup.Space(12);
        panel.buttonSpin = new SpinButton(popup.Row(Metrics.ButtonHeight), panel.Spin);
    });
}
