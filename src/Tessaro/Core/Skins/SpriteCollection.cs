namespace Tessaro.Core.Skins;

/// <summary>One skin's sprites and colours: here those that all panels share, and in a file each those of one area.</summary>
public sealed partial class SpriteCollection(SkinColors colors)
{
    public SkinColors Colors => colors;

    public IReadOnlyDictionary<ColorMain, Color> ColorUI => colors.ColorUI;

    public Sprite BackgroundMain { get; } = Sprite.Gradient(colors.BackgroundTop, colors.BackgroundBottom);

    public Color BackgroundMainColor => Color.White;

    public Color BackgroundBack => colors.Bar;

    public Sprite BackgroundPopup { get; } = Shapes.Card(colors.Surface, colors.SurfaceLip, colors.SurfaceRim);

    public IReadOnlyDictionary<ButtonEnum, Sprite> ButtonOn { get; } =
        Table((ButtonEnum slot) => Shapes.Slab.Tinted(colors.Buttons[(int)slot]));

    /// <summary>The buttons while they are pressed.</summary>
    public IReadOnlyDictionary<ButtonEnum, Sprite> ButtonOff { get; } =
        Table((ButtonEnum slot) => Shapes.SlabPressed.Tinted(colors.Buttons[(int)slot]));

    /// <summary>The body of a bar's button: at rest, then pressed.</summary>
    public IReadOnlyList<Sprite> bottomIconOnOff { get; } =
        [Shapes.Slab.Tinted(colors.Key), Shapes.SlabPressed.Tinted(colors.Key)];

    /// <inheritdoc cref="bottomIconOnOff"/>
    public IReadOnlyList<Sprite> BackIcon => bottomIconOnOff;

    private static Dictionary<TKey, Sprite> Table<TKey>(Func<TKey, Sprite> spriteOf)
        where TKey : struct, Enum => Enum.GetValues<TKey>().ToDictionary(key => key, spriteOf);
}
