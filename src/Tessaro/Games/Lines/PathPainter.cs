using Tessaro.Framework;
using Tessaro.Games.Lines.Pieces;

namespace Tessaro.Games.Lines;

/// <summary>Changes the colours' paths, and keeps the pieces that show them in step with the game's data.</summary>
public sealed class PathPainter(PieceRegistry pieces)
{
    private static DravelGameData Data => DravelGameData.getInstance();

    /// <summary>Appends a cell to a colour's path. It must be the first, or lie beside the last.</summary>
    public void Extend(int colorId, int placeId)
    {
        var path = Data.paths[colorId];
        path.Add(placeId);
        Data.ColorData[placeId] = colorId;
        if (path.Count < 2)
        {
            return;
        }

        var links = pieces.LinksOf(colorId);
        links.Add(pieces.LinkBetween(CellAt(path[^2]), CellAt(placeId)));
        links[^1].Color = DravelPalette.colors[colorId];
        if (links is [.., var previous, var newest])
        {
            LinkRules.SetSpriteLink(previous, newest);
        }
        else
        {
            LinkRules.SetStartSpriteRenderLink(links[0]);
        }
    }

    /// <summary>Shortens a path until it ends at one of its cells. Returns how many cells it lost.</summary>
    public int BackUpTo(int colorId, int placeId) => Shorten(colorId, Data.paths[colorId].IndexOf(placeId) + 1);

    /// <summary>Takes a cell, and all that follow it, from a path.</summary>
    public void CutAt(int colorId, int placeId) => Shorten(colorId, Data.paths[colorId].IndexOf(placeId));

    public void clearOldPath(int tcolorid) => Shorten(tcolorid, length: 0);

    /// <summary>Erases all that the player has drawn. The hinted colours stay, and stay joined.</summary>
    public void ClearStrokes()
    {
        for (var colorId = Data.tipUsed + 1; colorId <= Data.winLinkCount; colorId++)
        {
            clearOldPath(colorId);
        }

        pieces.ForgetStrokes();
    }

    /// <summary>Replaces every path with the solutions of the first so many colours. The squares are left as they are.</summary>
    public void LayOutSolutions(int colors)
    {
        foreach (var link in pieces.linkDict.Values)
        {
            link.Color = ColorUtils.ClearColor;
            link.ResetDot();
        }

        pieces.ForgetStrokes();
        Data.ClearPaths();
        List<DotController> linkList = [];
        for (var colorId = 1; colorId <= colors; colorId++)
        {
            linkList = LayOutSolution(colorId);
        }

        // The earlier colours were shaped when their own hints were bought.
        if (linkList.Count > 0)
        {
            LinkRules.ShapeHint(linkList);
        }
    }

    private static Cell CellAt(int index) => Data.levelData.CellAt(index);

    private List<DotController> LayOutSolution(int colorId)
    {
        var solution = Data.dotPoses[colorId - 1];
        foreach (var placeId in solution.Skip(1).Select(Data.levelData.IndexOf))
        {
            Data.paths[colorId].Add(placeId);
            Data.ColorData[placeId] = colorId;
        }

        Data.linkedLines[colorId] = 1;
        var links = solution.Zip(solution.Skip(1), pieces.LinkBetween).ToList();
        links.ForEach(link => link.Color = DravelPalette.colors[colorId]);
        return links;
    }

    private int Shorten(int colorId, int length)
    {
        var path = Data.paths[colorId];
        var surplus = path.Count - length;
        while (path.Count > length)
        {
            pieces.SquareOf(CellAt(path[^1])).Color = ColorUtils.noColor;
            Data.ColorData[path[^1]] = 0;
            removePath(colorId, path.Count - 1);
        }

        return surplus;
    }

    private void removePath(int colorId, int index)
    {
        var path = Data.paths[colorId];
        foreach (var link in path[Math.Max(index - 1, 0)..(index + 1)].Select(CellAt).SelectMany(pieces.LinksFrom))
        {
            link.Color = ColorUtils.ClearColor;
        }

        path.RemoveAt(index);
        pieces.RemoveLinkItemList(colorId, index);
        Data.linkedLines[colorId] = 0;
    }
}
