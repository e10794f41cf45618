namespace Tessaro.Games.RollBall;

/// <summary>A tile as its level places it. The start and the goal are open on one side, a channel on two.</summary>
public sealed record LevelTile(Cell Cell, Sides Open)
{
    public bool IsStart { get; init; }

    public bool IsGoal { get; init; }

    public bool IsFixed { get; init; }

    public bool HasStar { get; init; }

    public bool IsSolid => Open == Sides.None;
}
