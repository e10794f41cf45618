/*
 * Keeps its own account of level progress and holds the player's profile against it. The
 * constructor takes the starting states from the profile, FollowLevel enters a win when the
 * scene's phase shows one, and Check throws a PlayException where the profile disagrees. Within a
 * frame FollowLevel has to come before Check, or a win that the profile already holds could be
 * reported as wrong.
 */
using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Games;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Soak.Invariants;

/// <summary>The passed levels are exactly those that were seen won, and nothing else that was reached is lost.</summary>
internal sealed class ProgressWatch
{
    private readonly HeadlessGame game;
    private readonly Dictionary<(EnumGamePlay Game, EnumDifficulty Difficulty), byte[]> expected = [];
    private readonly Dictionary<string, int> best = [];
    /// <summary>
    /// The level being played, or null when none is. It is what a win is credited to.
    /// </summary>
    private (EnumGamePlay Game, EnumDifficulty Difficulty, int Level)? inPlay;

    public ProgressWatch(HeadlessGame game)
    {
        this.game = game;
        foreach (var id in Enum.GetValues<EnumGamePlay>())
        {
            foreach (var difficulty in LevelPack.Difficulties)
            {
                expected[(id, difficulty)] = Stored(id, difficulty);
            }
        }
    }

    public int Wins { get; private set; }

    public void Check()
    {
        foreach (var ((id, difficulty), states) in expected)
        {
            var stored = Stored(id, difficulty);
            // The common prefix ends at the first difference, so a prefix as long as the expected
            // states means that they all match. With a prefix of 2, index 2 differs, and the
            // message names level 3.
            if (states.AsSpan().CommonPrefixLength(stored) is var at && at < states.Length)
            {
                throw new PlayException(
                    $"Progress is wrong: {id} {difficulty} {at + 1} is {(EnumPassed)stored[at]}, not {(EnumPassed)states[at]}.");
            }
        }

        var profile = game.Profile;
        NeverFalls("experience", profile.TotalExp);
        NeverFalls("the player's level", profile.PlayerLevel);
        NeverFalls("the number of open games", Enum.GetValues<EnumGamePlay>().Count(id => profile.GetUnLockGameId((int)id) > 0));
    }

    /// <summary>To be called after every frame.</summary>
    public void FollowLevel()
    {
        var manager = game.Manager;
        var phase = game.SceneIfOpen?.Phase;
        if (phase is LevelPhase.Playing or LevelPhase.Solved)
        {
            // Taken as the level is built, so that a change under a running level does not go unseen.
            var named = ((EnumGamePlay)manager.currentGameId, (EnumDifficulty)manager.currentDifficulty, manager.currentLevel);
            // The first frame of a level stores it, and later frames only compare.
            if ((inPlay ??= named) != named)
            {
                throw new PlayException($"Progress is wrong: {inPlay} gave way to {named} without a win.");
            }

            return;
        }

        // Clearing inPlay below makes a win count once, however many frames the Won phase lasts.
        if (phase == LevelPhase.Won && inPlay is var (id, difficulty, level))
        {
            var states = expected[(id, difficulty)];
            states[level - 1] = (byte)EnumPassed.Passed;
            if (level < states.Length)
            {
                // Winning level 3 sets index 2 to passed and raises index 3 to at least unlocked.
                // Math.Max keeps a higher state that is already there.
                states[level] = Math.Max(states[level], (byte)EnumPassed.UnLocked);
            }

            Wins++;
        }

        inPlay = null;
    }

    private byte[] Stored(EnumGamePlay id, EnumDifficulty difficulty) =>
        game.Profile.GetLevelPassedByDifficultyId((int)id, (int)difficulty);

    private void NeverFalls(string what, int value)
    {
        // A name not seen before counts as 0, and an equal value passes.
        if (value < best.GetValueOrDefault(what))
        {
            throw new PlayException($"Progress is lost: {what} fell from {best[what]} to {value}.");
        }

        best[what] = value;
    }
}
