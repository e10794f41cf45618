using Tessaro.Core;
using Tessaro.Framework;
using Tessaro.Platform;
using Tessaro.Platform.Rendering;
using Tessaro.Shell.Extras;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

/// <summary>What surrounds every game: the bars, the pause popup with what it leads to, and the win popup.</summary>
internal sealed class ShellStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        // One win short of the richest new player level, with an offer on and the wheel cooling down.
        game.StandBeforeRichestLevelUp();
        game.Profile.LastTimePlayerSpinFree = TimeUtils.ConvertToTimeInSecondLong(Clock.Now.AddMinutes(25));
        game.Profile.AchievementProfile.InitLuckySpinCoolDownTime();
        game.StartOffer();
        game.Open(EnumGamePlay.Shikaku, level: 10);
        game.Panels.Warning.Show("T_N_Warning");
        ShootAfter(1, "warning");

        game.Panels.Warning.Hide();
        game.Tap("Pause");
        ShootAfter(1, "pause");
        game.Tap("Sound");
        game.Tap("Music");
        ShootAfter(0.5f, "pause-muted");

        game.Tap("Help");
        ShootAfter(1, "how-to-play");

        game.Tap("Ok");
        game.Panels.NoInternetPanel.UiElement.ShowUiElement();
        ShootAfter(1, "no-connection");

        game.ClosePopups();
        game.Panels.GameWin(Camera.Main!);
        ShootAfter(4.3f, "win-level-up");
        ShootAfter(3, "win");

        game.Tap("Fold");
        ShootAfter(1, "win-folded");

        DeveloperPanels.Build(game.Panels.TopBarInGame.Object.Parent!);
        game.ClosePopups();
        game.TapWhenReady("Cheats");
        ShootAfter(1, "developer");

        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            shoot(name);
        }
    }
}
