using Tessaro.Core;

namespace Tessaro.Services;

/// <summary>The names under which scores are reported.</summary>
public static class LeaderboardName
{
    /// <summary>Takes the player's total experience.</summary>
    public const string CompletedLevels = "Completed Levels";

    /// <summary>The board that takes the experience of each win. The pipes and the tangram have none.</summary>
    public static string? Of(EnumGamePlay game) => game switch
    {
        EnumGamePlay.Shikaku => "Shikaku",
        EnumGamePlay.MoveBlock => "Move The Blocks",
        EnumGamePlay.RollTheBall => "Roll The Ball",
        EnumGamePlay.Line => "Lines",
        EnumGamePlay.Block => "Blocks",
        _ => null,
    };
}
