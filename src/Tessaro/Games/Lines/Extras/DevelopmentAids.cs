using Tessaro.Core;
using Tessaro.Games.Lines.Pieces;

namespace Tessaro.Games.Lines.Extras;

/// <summary>Members for trying things out, which the game never calls.</summary>
public static class DevelopmentAids
{
    /// <summary>Hands the boxes, links and squares of the board on the screen to the object pool.</summary>
    public static void DestroyTest(this GameManager manager)
    {
        if (DravelMainScript.Instance is not { IsDestroyed: false, DravelPro.Pieces: var pieces })
        {
            return;
        }

        var pooler = manager.Pooler;
        Return(pieces.boxList, pooler.boxPrefab!);
        Return(pieces.linkDict.Values, pooler.linkPrefab!);
        Return(pieces.squareDict.Values, pooler.squarePrefab!);

        void Return(IEnumerable<DotController> used, Template<Component> template)
        {
            foreach (var piece in used)
            {
                pooler.DestroyPrefab(template, piece.Object);
            }
        }
    }

    /// <inheritdoc cref="LenientJson.NestedLevel"/>
    public static string getLevel(this DravelGameData data, int no) => data.LevelText.ParseTree().NestedLevel(no);
}
