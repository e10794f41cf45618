/*
 * Holds the rows of the theme picker and checks them. Other code indexes SkinInfos with a SkinEnum
 * value or the stored choice, so a row's position must equal its id: position 1 must hold Light.
 * CommingSoon, at 99, has no row.
 */
using Tessaro.Core.Data;

namespace Tessaro.Core.Skins;

/// <summary>The dark skin and the light, at the positions of their ids.</summary>
public sealed record SkinData(IReadOnlyList<SkinInfo> SkinInfos) : IDataAsset
{
    public void Check(DataCheck check)
    {
        check.Count(SkinInfos, 2, nameof(SkinInfos));
        check.Rows(SkinInfos, nameof(SkinInfos), (skin, row, position) =>
        {
            check.That((int)skin.Id == position, $"{row}.Id", $"must be {(SkinEnum)position}");
            check.Text(skin.Name, $"{row}.Name");
            OneForEach<EnumGamePlay>(skin.Colors.Games.Count, $"{row}.Colors.Games");
            OneForEach<EnumDifficulty>(skin.Colors.Difficulties.Count, $"{row}.Colors.Difficulties");
            OneForEach<ButtonEnum>(skin.Colors.Buttons.Count, $"{row}.Colors.Buttons");
            // Counts just the keys that ColorMain defines, so that an undefined number cannot make
            // up for a missing colour.
            OneForEach<ColorMain>(skin.Colors.ColorUI.Keys.Count(Enum.IsDefined), $"{row}.Colors.ColorUI");
        });

        void OneForEach<TEnum>(int count, string field)
            where TEnum : struct, Enum =>
            check.That(count == Enum.GetValues<TEnum>().Length, field, $"must have one colour for each {typeof(TEnum).Name}");
    }
}
