using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>"Level Easy 10", in whichever language is selected when it is asked.</summary>
internal static class LevelCaption
{
    /// <summary>Of a level of the difficulty that is in play now.</summary>
    public static Func<string> Of(int level)
    {
        var difficulty = Game.GameDifficultyData.GameDifficulty[Game.currentDifficulty].name;
        return () => $"{Texts.Get("T_GP_Level")} {Texts.Get(difficulty)} {level}";
    }
}
