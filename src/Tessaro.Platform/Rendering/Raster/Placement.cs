using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>Where a picture lies in the output: its top left corner, and its top and left edges as vectors from there.</summary>
public readonly record struct Placement(Vector2 Corner, Vector2 Across, Vector2 Down)
{
    private const float Straight = 0.05f;

    /// <summary>Moves the limit off the half pixel, where tiles often meet, so that no error parts two neighbours.</summary>
    private const float RoundingBias = 0.0137f;

    public Vector2 Size => new(Across.Length(), Down.Length());

    public Rect Bounds => Rect.Enclosing(Corner, Corner + Across, Corner + Down, Corner + Across + Down);

    /// <summary>The point a share of the way across and down.</summary>
    public Vector2 At(Vector2 share) => Corner + (Across * share.X) + (Down * share.Y);

    /// <summary>The placement of a part of the picture, given in shares of its size.</summary>
    public Placement Part(Rect part) => new(At(part.Min), Across * part.Width, Down * part.Height);

    /// <summary>Each corner on the nearest whole pixel if the edges run along the axes; otherwise unchanged.</summary>
    internal Placement WithEdgesOnPixels()
    {
        if (Math.Min(Math.Abs(Across.X), Math.Abs(Across.Y)) > Straight)
        {
            return this;
        }

        var corner = Nearest(Corner);
        var diagonal = Nearest(Corner + Across + Down) - corner;
        var (horizontal, vertical) = (diagonal with { Y = 0 }, diagonal with { X = 0 });
        return Math.Abs(Across.X) > Math.Abs(Across.Y) ? new(corner, horizontal, vertical) : new(corner, vertical, horizontal);
    }

    /// <summary>Edges of whole pixels whose length does not depend on where the picture lies.</summary>
    internal Placement WithSizeInPixels()
    {
        var (across, down) = (Nearest(Across), Nearest(Down));
        return new Placement(Nearest(Corner + ((Across + Down - across - down) / 2)), across, down);
    }

    private static Vector2 Nearest(Vector2 point) => Vector2.Round(point + new Vector2(RoundingBias));
}
