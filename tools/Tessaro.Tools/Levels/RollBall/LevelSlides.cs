using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>Plays slides on a level, without a scene.</summary>
internal static class LevelSlides
{
    /// <summary>The level as it stands after some slides. Its tiles keep their order.</summary>
    public static RollBallLevel After(this RollBallLevel level, IEnumerable<Slide> slides) => level with
    {
        Tiles = [.. level.Tiles.Select(tile => tile with { Cell = slides.Aggregate(tile.Cell, Follow) })],
    };

    private static Cell Follow(Cell cell, Slide slide) => cell == slide.From ? slide.To : cell;
}
