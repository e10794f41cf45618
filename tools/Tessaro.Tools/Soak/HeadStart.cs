using Tessaro.Core;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Soak;

/// <summary>Puts the last levels within a short game's reach, since what follows them is special.</summary>
internal static class HeadStart
{
    public static void Give(HeadlessGame game, Random random)
    {
        foreach (var id in Enum.GetValues<EnumGamePlay>())
        {
            foreach (var difficulty in LevelPack.Difficulties.Where(_ => random.Next(3) == 0))
            {
                game.Pass(id, difficulty, LevelPack.LevelsPerDifficulty - random.Next(1, 3));
            }
        }

        game.Restart();
    }
}
