/*
 * Builds the cell and button sprites of the daily gift and the wheel by tinting shared shapes in
 * the skin's colours, one for each look. The wheel's coin pictures are instead chosen by CoinPiles
 * on the first reading and then kept, in the order of the slots.
 */
using Tessaro.Core.Data;

namespace Tessaro.Core.Skins;

// The daily gift and the wheel.
public sealed partial class SpriteCollection
{
    private const float GiftCellRadius = 36;

    /// <summary>The daily gift's cells.</summary>
    public IReadOnlyDictionary<EnumColorDailyGift, Sprite> DailyGiftColor { get; } =
        Table((EnumColorDailyGift look) => look switch
        {
            EnumColorDailyGift.Claim => Shapes.Slab.Tinted(colors.Buttons[(int)ButtonEnum.Button_3]),
            EnumColorDailyGift.Special => Shapes.Slab.Tinted(colors.Locked),
            _ => Shapes.Rounded(GiftCellRadius).Tinted(colors.Groove),
        });

    /// <summary>
    /// This table and the pressed one take their tint from SpinButtonColor, so a button changes its
    /// shape under a press but not its colour.
    /// </summary>
    public IReadOnlyDictionary<EnumColorLuckySpin, Sprite> LuckySpinColor { get; } =
        Table((EnumColorLuckySpin look) => Shapes.Slab.Tinted(SpinButtonColor(colors, look)));

    /// <summary>The spin button while it is pressed.</summary>
    public IReadOnlyDictionary<EnumColorLuckySpin, Sprite> LuckySpinClick { get; } =
        Table((EnumColorLuckySpin look) => Shapes.SlabPressed.Tinted(SpinButtonColor(colors, look)));

    /// <summary>The picture of each slot of the wheel.</summary>
    public IReadOnlyList<Sprite> spriteCoin =>
        field ??= [.. DataAsset.Load<LuckySpinData>().LuckySpinItemInfos.Select(slot => CoinPiles.For(slot.Coin))];

    /// <summary>
    /// Lock falls to the last arm, as would a value outside the enum.
    /// </summary>
    private static Color SpinButtonColor(SkinColors colors, EnumColorLuckySpin look) => look switch
    {
        EnumColorLuckySpin.Nomral => colors.Buttons[(int)ButtonEnum.Button_3],
        EnumColorLuckySpin.Video => colors.Buttons[(int)ButtonEnum.Button_4],
        _ => colors.Locked,
    };
}
