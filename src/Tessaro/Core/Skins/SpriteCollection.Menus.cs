using Tessaro.Core.Player;

namespace Tessaro.Core.Skins;

// The main menu and the level selection.
public sealed partial class SpriteCollection
{
    /// <summary>By a tile's place in the main menu. The last is the coming-soon tile's.</summary>
    public IReadOnlyList<Color> ColorGameItemUI { get; } = [.. colors.Games, colors.Muted];

    public IReadOnlyList<Color> ColorGameIconShadow => field ??= [.. ColorGameItemUI.Select(color => color.Lighter(0.24f))];

    public IReadOnlyList<Sprite> SpriteGameIconShadow { get; } =
        [.. Enum.GetNames<EnumGamePlay>().Select(game => Sprite.Load($"games/{game.ToLowerInvariant()}"))];

    public IReadOnlyList<Color> ModeUI => colors.Difficulties;

    /// <summary>The badge of a difficulty that still has levels to pass.</summary>
    public IReadOnlyDictionary<EnumDifficulty, Sprite> NotfullMode { get; } =
        Table((EnumDifficulty difficulty) => Sprite.Load($"difficulties/{difficulty.ToString().ToLowerInvariant()}"));

    public Sprite fullMode => Sprite.Load("difficulties/complete");

    /// <summary>A level's cell.</summary>
    public IReadOnlyDictionary<EnumPassed, Sprite> LevelUnLock { get; } = LevelCells(Shapes.Slab, colors);

    public IReadOnlyDictionary<EnumPassed, Sprite> LevelUnLockPressed { get; } = LevelCells(Shapes.SlabPressed, colors);

    private static Dictionary<EnumPassed, Sprite> LevelCells(Sprite body, SkinColors colors) =>
        Table((EnumPassed state) => body.Tinted(state switch
        {
            EnumPassed.Passed => Color.Hex(0x3BAA6C),
            EnumPassed.UnLocked => Color.Hex(0xF0A030),
            _ => colors.Locked,
        }));
}
