using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>A tinted parallelogram, in output pixels. Without a texture it is of plain colour.</summary>
/// <param name="Source">The part of the texture that it shows, from 0 to 1.</param>
/// <param name="Color">Premultiplied.</param>
public readonly record struct Quad(Placement Place, ITexture? Texture, Rect Source, Vector4 Color, Rect Clip);
