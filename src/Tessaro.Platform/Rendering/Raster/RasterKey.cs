namespace Tessaro.Platform.Rendering.Raster;

/// <summary>A sprite at one size and angle: the vectors of its top and left edges, in pixels.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Across, Vector2 Down)
{
    public Vector2 Size => new(Across.Length(), Down.Length());

    /// <summary>Takes a point of the picture, in shares of its size, to pixels from its corner.</summary>
    public Matrix3x2 Matrix => new(Across.X, Across.Y, Down.X, Down.Y, 0, 0);

    public static RasterKey Upright(Sprite sprite, Vector2 size) => new(sprite, size with { Y = 0 }, size with { X = 0 });
}
