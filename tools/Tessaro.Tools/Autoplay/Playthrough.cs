using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Games;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Autoplay;

/// <summary>Plays a row of levels as a player would: each to its win, then on through the win popup.</summary>
/// <param name="levels">Played in place of the shipped levels, from the first of Easy on. Null plays the shipped ones.</param>
internal sealed class Playthrough(LevelPack pack, IReadOnlyList<string>? levels)
{
    public static int MostLevels => LevelPack.Difficulties.Count * LevelPack.LevelsPerDifficulty;

    public int Count => levels?.Count ?? MostLevels;

    /// <summary>Returns what went wrong in each level that was not won cleanly. After one, it goes on in a new game.</summary>
    public List<(int Index, string Problem)> Play()
    {
        var failures = new List<(int, string)>();
        for (var index = 0; index < Count; index++)
        {
            try
            {
                PlayFrom(ref index);
            }
            catch (Exception error) when (error is PlayException or LevelException)
            {
                failures.Add((Math.Min(index, Count - 1), error.Message));
            }
        }

        return failures;
    }

    private static (EnumDifficulty Difficulty, int Level) PlaceOf(int index) =>
        ((EnumDifficulty)(index / LevelPack.LevelsPerDifficulty), (index % LevelPack.LevelsPerDifficulty) + 1);

    private void PlayFrom(ref int index)
    {
        using var game = HeadlessGame.Start();
        foreach (var (difficulty, ofDifficulty) in LevelPack.Difficulties.Zip(levels?.Chunk(LevelPack.LevelsPerDifficulty) ?? []))
        {
            game.ReplaceLevels(pack.Game, difficulty, ofDifficulty);
        }

        game.Open(pack.Game, PlaceOf(index).Level, PlaceOf(index).Difficulty);
        for (; index < Count; index++)
        {
            PlayLevel(game, index);
        }
    }

    private void PlayLevel(HeadlessGame game, int index)
    {
        var (difficulty, level) = PlaceOf(index);

        // A level that is solved as it stands may have won itself already.
        var onScreen = game.Manager.currentLevel - (game.Scene.Phase == LevelPhase.Won ? 1 : 0);
        if ((game.Manager.currentDifficulty, onScreen) != ((int)difficulty, level))
        {
            throw new PlayException("The game went on to the wrong level.");
        }

        Robot.For(pack.Game).Win(game);
        if (game.Profile.GetLevelPassedByDifficultyId((int)pack.Game, (int)difficulty)[level - 1] != (byte)EnumPassed.Passed)
        {
            throw new PlayException("The win was not recorded.");
        }

        if (game.TakeErrors() is [var error, ..])
        {
            throw new PlayException(error);
        }

        game.Continue();
    }
}
