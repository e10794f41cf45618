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

    /// <summary>
    /// Looks a key up in each map. A map keyed by an enumeration runs code of its own for each key type, compiled on the
    /// thread that first looks something up in it: a worker that calls this spares the thread that builds the panels.
    /// </summary>
    public void CompileLookups()
    {
        LookUp(ColorUI);
        LookUp(ButtonOn);
        LookUp(NotfullMode);
        LookUp(LevelUnLock);
        LookUp(DailyGiftColor);
        LookUp(LuckySpinColor);
        LookUp(Star);
    }

    private static void LookUp<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map)
        where TKey : struct, Enum => _ = map.ContainsKey(default) ? map[default] : default;

    private static Dictionary<TKey, Sprite> Table<TKey>(Func<TKey, Sprite> spriteOf)
        where TKey : struct, Enum => Enum.GetValues<TKey>().ToDictionary(key => key, spriteOf);
}
