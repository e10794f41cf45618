using Tessaro.Games.Trays;

namespace Tessaro.Games.Blocks;

// What the Hint and Retry buttons do to the board.
public sealed partial class CreateGrid
{
    private const float StarSeconds = 0.25f;

    private static readonly Color StarColor = new(0.9f, 0.9f, 0.9f);

    /// <summary>The first piece that is not at its solution.</summary>
    public GamePiece? NextHint => gridContainerItem.FirstOrDefault(piece => !piece.DetectHint);

    /// <summary>Locks the next piece at its solution, and sends whatever lay there back to the tray.</summary>
    public void MoveHintPoint()
    {
        if (NextHint is { } piece)
        {
            Point[] cells = [.. piece.Shape.SolutionCells];
            SendBack(other => other == piece || CellsUnder(other).Any(cell => IsPointInPolygonWithHint(cell, cells)));
            Place(piece, moveHintPoint(piece));
            piece.HintStatus = true;
            ShowHintStar(cells);
        }

        if (isWin())
        {
            Controller.gameWin();
        }
    }

    /// <summary>Where a piece's origin lies on the solved board.</summary>
    public Point moveHintPoint(GamePiece piece) => centergrid + piece.rootHint;

    /// <summary>Returns the player's pieces to the tray. Those that hints have placed stay.</summary>
    public void ResetBoard() => SendBack(piece => !piece.DetectHintReset);

    /// <summary>Frees the cells of a piece that lies on the board.</summary>
    public void UndoPiece(GamePiece piece)
    {
        var cells = CellsUnder(piece);
        ClearStatusDetectInGridBoard(cells);
        ClearChangeColorBackgroundHint(cells);
        piece.DetectWin = piece.DetectHint = false;
    }

    public void ShowHintStar(Point[] list)
    {
        foreach (var star in list.Select(cell => HintStar[cell.x, cell.y]))
        {
            star.Color = StarColor;
            star.Enabled = true;
            star.Object.Scaled(0).ScaleTo(StarScale, StarSeconds).Delayed(GlidingPicture.Seconds).Eased(Ease.OutBack);
        }
    }

    private void SendBack(Func<GamePiece, bool> isChosen)
    {
        foreach (var piece in gridContainerItem.Where(piece => piece.DetectWin && isChosen(piece)))
        {
            UndoPiece(piece);
            piece.ReturnToTray();
        }
    }
}
