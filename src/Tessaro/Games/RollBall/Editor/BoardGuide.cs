using Tessaro.Framework;

namespace Tessaro.Games.RollBall.Editor;

/// <summary>Outlines the cells of the <see cref="Board"/> on its object.</summary>
public sealed class BoardGuide : Guide
{
    /// <summary>The grid grows to the right and downwards.</summary>
    private static readonly Vector2 Growth = new(1, -1);

    protected override void Draw(SceneObject parent)
    {
        var board = Object.Get<Board>();
        if (board.texture2D is null)
        {
            return;
        }

        var corner = -Growth * board.screenBounds.AsVector2();
        foreach (var (column, row) in Cell.Grid((int)board.mapSize.X, (int)board.mapSize.Y))
        {
            var center = corner + (Growth * board.CellSize * new Vector2(column + 0.5f, row + 0.5f));
            WireFrame.Add(parent, center, board.CellSize, ColorUtils.ColorGray);
        }

        WireFrame.Add(parent, corner + (Growth * board.gridSize / 2), board.gridSize, Color.White);
    }
}
