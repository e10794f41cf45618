namespace Tessaro.Games.Blocks.Extras;

/// <summary>A marker, with no behaviour of its own.</summary>
public sealed class SnapToGrid : Component;
