/*
 * Pictures one game on its first easy level and its last expert one. For each, Show takes the
 * fresh board, wins it, then opens the level again, since hints need an unsolved board.
 */
using Tessaro.Core;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Tour;

/// <summary>A game at both ends of its range: fresh, after some hints, and solved.</summary>
internal abstract class GameStop(EnumGamePlay shown) : ITourStop
{
    /// <summary>How long a hint takes to show.</summary>
    protected virtual float HintSeconds => 1.2f;

    public virtual void Visit(HeadlessGame game, Action<string> shoot)
    {
        Show(game, shoot, EnumDifficulty.Easy, level: 1, hints: 1);
        Show(game, shoot, EnumDifficulty.Expert, LevelPack.LevelsPerDifficulty, hints: 2);
    }

    private void Show(HeadlessGame game, Action<string> shoot, EnumDifficulty difficulty, int level, int hints)
    {
        // Single throws unless exactly one pack belongs to the game. A pack named "Abc" gives
        // "abc-easy", and the suffixes below keep the three pictures apart.
        var name = $"{LevelPack.All.Single(pack => pack.Game == shown).Name}-{difficulty}".ToLowerInvariant();
        game.Reopen(shown, level, difficulty).Settle();
        shoot(name);

        game.Win();
        game.Wait(0.8f);
        shoot($"{name}-solved");

        game.Settle();
        game.Settle();
        game.Reopen(shown, level, difficulty);
        for (var hint = 0; hint < hints; hint++)
        {
            game.TapWhenReady("Hint");
            game.Wait(HintSeconds);
        }

        // Taken before settling, while the last hint is still showing.
        shoot($"{name}-hinted");
        game.Settle();
        game.Settle();
    }
}
