namespace Tessaro.Games.Tangram;

/// <summary>The part of the tray in which a press picks a piece without hitting it.</summary>
public static class PickArea
{
    /// <summary>A share of the piece's longer side.</summary>
    private const float Margin = 0.15f;

    /// <summary>A square around a piece's box that ends at the tray's edge, and half way to any other piece.</summary>
    public static Rect Around(Rect piece, IEnumerable<Rect> others, Rect tray)
    {
        var side = Math.Max(piece.Width, piece.Height);
        var square = Rect.Around(piece.Center, new Vector2(side)).Grow(side * Margin).Intersect(tray);
        return others.Aggregate(square, (area, other) => area.Intersect(NearSide(piece, other, tray)));
    }

    /// <summary>The tray on this piece's side of the line that parts it from another.</summary>
    private static Rect NearSide(Rect piece, Rect other, Rect tray)
    {
        // Along an axis on which the boxes are apart, their intersection is the gap between them, inside out.
        var between = piece.Intersect(other);
        var line = between.Center;
        return (IsBeside: between.Height > 0, other.X > piece.X, other.Y > piece.Y) switch
        {
            (true, true, _) => Rect.Between(tray.Min, tray.Max with { X = line.X }),
            (true, false, _) => Rect.Between(tray.Min with { X = line.X }, tray.Max),
            (false, _, true) => Rect.Between(tray.Min, tray.Max with { Y = line.Y }),
            (false, _, false) => Rect.Between(tray.Min with { Y = line.Y }, tray.Max),
        };
    }
}
