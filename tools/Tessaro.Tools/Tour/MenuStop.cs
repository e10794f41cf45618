/*
 * Walks through the menu by tapping buttons, each of which has to be on the screen that the tap
 * before it left. The first picture comes before PlayForAWhile, which gives the profile its
 * progress and restarts the game.
 */
using Tessaro.Core;
using Tessaro.Platform;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

/// <summary>The main menu with its popups and the level selection, as a new player and as a seasoned one sees them.</summary>
internal sealed class MenuStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        shoot("menu-first-run");
        PlayForAWhile(game);
        shoot("menu");

        TapAndShoot("Settings", "settings");
        game.TapWhenReady("Close");
        TapAndShoot("Block", "unlock");
        TapAndShoot("Unlock", "unlocked");
        game.TapWhenReady("Close");

        game.Settle();
        game.Move(Screen.Size / 2);
        game.Scroll(-2);
        game.Settle();
        shoot("menu-scrolled");

        TapAndShoot("Line", "difficulties");
        TapAndShoot("Medium", "levels");

        void TapAndShoot(string button, string picture)
        {
            game.TapWhenReady(button);
            // Gives the popup or screen time to open before it is pictured.
            game.Wait(3);
            shoot(picture);
        }
    }

    private static void PlayForAWhile(HeadlessGame game)
    {
        (EnumGamePlay Game, EnumDifficulty Difficulty, int Levels)[] wins =
        [
            (EnumGamePlay.Shikaku, EnumDifficulty.Easy, 34),
            (EnumGamePlay.MoveBlock, EnumDifficulty.Easy, 12),
            (EnumGamePlay.RollTheBall, EnumDifficulty.Easy, 8),
            (EnumGamePlay.Line, EnumDifficulty.Easy, 50),
            (EnumGamePlay.Line, EnumDifficulty.Medium, 13),
            (EnumGamePlay.Line, EnumDifficulty.Advanced, 4),
        ];
        foreach (var (played, difficulty, levels) in wins)
        {
            game.Pass(played, difficulty, levels);
        }

        var table = game.Manager.ExpData.ExpDataInfos;
        game.Profile.PlayerLevel = 6;
        // Halfway between two rows of the table, so that the experience bar is partly filled:
        // totals of 500 and 700 would give 600. Set after the wins, so it holds whatever they
        // added.
        game.Profile.TotalExp = (table[5].TotalExp + table[6].TotalExp) / 2;
        // A new array of the same length, with every entry zero.
        game.Profile.DailyGift = new byte[game.Profile.DailyGift.Length];
        for (var win = 0; win < game.Manager.gameMasterConfig.specialOfferLevelPassMaximun; win++)
        {
            game.Profile.SpecialOfferProfile.AddLevelPassNumber(1);
        }

        // Comes last, so that the menu is built anew from the changed profile.
        game.Restart();
    }
}
