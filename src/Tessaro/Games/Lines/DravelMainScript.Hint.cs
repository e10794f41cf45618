using Tessaro.Framework;
using Tessaro.Games.Lines.Pieces;

namespace Tessaro.Games.Lines;

// Each hint lays out one more colour's path.
public sealed partial class DravelMainScript
{
    protected override bool CanHint => Data.tipUsed < Data.winLinkCount;

    /// <summary>Erases the player's paths, and lays out and locks the next colour. The last one wins the level.</summary>
    public override void showTip()
    {
        var colorId = Data.tipUsed + 1;
        refreshView();
        if (colorId == Data.winLinkCount)
        {
            gameWin();
        }

        var pieces = DravelPro.Pieces;
        DravelPro.Paths.LayOutSolutions(colors: colorId);
        Data.tipUsed = colorId;
        pieces.dotColorDict[colorId].ForEach(dot => dot.SetActiveSpriteStar(true));
        pieces.squareHintDict[colorId] = [.. Data.dotPoses[colorId - 1].Select(pieces.SquareOf)];
        PaintHintedSquaresOnly(pieces);
    }

    private static void PaintHintedSquaresOnly(PieceRegistry pieces)
    {
        foreach (var square in pieces.squareDict.Values)
        {
            square.Color = ColorUtils.noColor;
        }

        foreach (var (colorId, squares) in pieces.squareHintDict)
        {
            squares.ForEach(square => square.Color = DravelPalette.colorSquares[colorId]);
        }
    }
}
