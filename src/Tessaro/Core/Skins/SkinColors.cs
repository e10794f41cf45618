namespace Tessaro.Core.Skins;

/// <summary>A skin as it is written in content/data/SkinData.json. Its sprites are drawn from these colours.</summary>
/// <param name="Margin">Around the screen, in a window of another shape.</param>
/// <param name="Surface">Popups and cards.</param>
/// <param name="SurfaceRim">The line around a popup, which lifts it from the shade.</param>
/// <param name="Shade">What darkens the screen behind a popup.</param>
/// <param name="Groove">What is sunk into a surface, such as the track of a progress bar.</param>
/// <param name="Key">The square buttons of the bars, under a white icon.</param>
/// <param name="Locked">Tiles and buttons that cannot be used yet, under muted text.</param>
/// <param name="Socket">An empty place on a board.</param>
/// <param name="Tile">What stands up on a board and has no colour of its own.</param>
/// <param name="Games">By a game's order in the menu.</param>
/// <param name="Buttons">By <see cref="ButtonEnum"/>.</param>
public sealed record SkinColors(
    Color BackgroundTop,
    Color BackgroundBottom,
    Color Margin,
    Color Surface,
    Color SurfaceLip,
    Color SurfaceRim,
    Color Shade,
    Color Bar,
    Color Banner,
    Color Groove,
    Color Key,
    Color Locked,
    Color Text,
    Color Muted,
    Color Board,
    Color BoardLip,
    Color Socket,
    Color Tile,
    IReadOnlyList<Color> Games,
    IReadOnlyList<Color> Difficulties,
    IReadOnlyList<Color> Buttons,
    IReadOnlyDictionary<ColorMain, Color> ColorUI);
