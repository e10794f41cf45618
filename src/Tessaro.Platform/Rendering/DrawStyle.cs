namespace Tessaro.Platform.Rendering;

/// <summary>How a sprite is fitted to the pixels of its area.</summary>
/// <param name="BorderScale">Local units for each pixel of a nine-slice sprite's border.</param>
/// <param name="MeetsNeighbours">
/// Puts every edge on its nearest pixel boundary, so that tiles meet without a seam. Otherwise the size is kept steady.
/// </param>
internal readonly record struct DrawStyle(float BorderScale = 1, bool MeetsNeighbours = false);
