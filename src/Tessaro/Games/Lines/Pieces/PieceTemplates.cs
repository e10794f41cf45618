/*
 * Builds a board's pieces in code: each public method hands its sprite, sorting order and
 * finishing step to Piece, which adds the main renderer and then runs that step. Boxes and squares
 * both carry colliders, so the squares' layer is what tells them apart in a point test.
 */
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Pieces;

/// <summary>The four kinds of piece, each made for a cell one unit wide.</summary>
public static class PieceTemplates
{
    /// <summary>Only the squares are on it, so that a point test can ask for them alone.</summary>
    public const int SquareLayer = 9;
    /// <summary>
    /// Bit 9 alone, which is 512. PieceRegistry.SquareAt tests with it, while TouchDotPro inverts
    /// it to skip the squares and reach a cell's box.
    /// </summary>
    public const int SquareMask = 1 << SquareLayer;

    public static DotController boxPrefab(SceneObject parent) =>
        Piece(parent, "box", LinesArt.Tile, BoardOrder.Box, box => box.Object.Add<BoxCollider>());

    public static DotController squarePrefab(SceneObject parent) =>
        Piece(parent, "square", LinesArt.Tile, BoardOrder.Square, square =>
        {
            square.Object.Layer = SquareLayer;
            square.Object.Add<BoxCollider>();
        });

    /// <summary>
    /// The lip is a child with its own sorting order, and it gets no sprite here.
    /// </summary>
    public static DotController linkPrefab(SceneObject parent) =>
        Piece(parent, "link", LinkSprites.sp_link_r_shadown, BoardOrder.Link, link =>
            link.Lip = link.Object.Child("Lip").Add(new SpriteRenderer { SortingOrder = BoardOrder.LinkLip }));

    public static DotController dotPrefab(SceneObject parent) =>
        Piece(parent, "dot", LinesArt.Dot, BoardOrder.Dot, dot => dot.spStar = dot.Object.Child("Star")
            .Add(new SpriteRenderer { Sprite = LinesArt.Star, SortingOrder = BoardOrder.Star }));

    private static DotController Piece(SceneObject parent, string name, Sprite sprite, int order, Action<DotController> finish) =>
        parent.Build<DotController>(name, (item, piece) =>
        {
            piece.SpRender = item.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
            finish(piece);
        });
}
