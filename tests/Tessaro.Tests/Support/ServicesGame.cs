using Tessaro.Core;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Services.Events;
using Tessaro.Services.Ads;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Support;

/// <summary>Short cuts for the tests of the services.</summary>
internal static class ServicesGame
{
    /// <summary>The interstitial interval of the shipped remote configuration.</summary>
    public static int ShippedInterval => Shipped.Remote("interstitial_interval").GetValue<int>();

    /// <summary>Long enough for a missing ad to be loaded again.</summary>
    public const float ReloadSeconds = 11;

    /// <summary>Options for a game whose services are replaced before anything uses them.</summary>
    public static HeadlessOptions Prepared(Action prepare) => new()
    {
        Scenes =
        [
            new SceneDefinition("Prepared", root =>
            {
                prepare();
                SplashScreen.BuildScene(root);
            }),
            .. TessaroGame.Scenes.Skip(1),
        ],
    };

    public static JournalEntry[] Named(this EventJournal journal, string name) =>
        [.. journal.Read().Where(entry => entry.Name == name)];

    extension(HeadlessGame game)
    {
        public void RestartWithFile(string name, string text) =>
            game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, name), text));

        public void RestartWithRemoteConfig(string json) => game.RestartWithFile("remote-config.json", json);

        /// <summary>Asks for an interstitial, and closes it if one comes. Either way the request must end exactly once.</summary>
        public bool SeesInterstitial()
        {
            var ends = 0;
            AdManager.Instance!.ShowFullAd(() => ends++);
            var isShown = AdInventory.Current.Showing == AdKind.Interstitial;
            if (isShown)
            {
                Assert.Equal(0, ends);
                game.TapWhenReady("AdClose");
            }

            Assert.Equal(1, ends);
            return isShown;
        }

        /// <summary>Asks for a rewarded video, closes it after a while, and tells which callbacks ran.</summary>
        public string Watch(float seconds)
        {
            var heard = "";
            AdManager.Instance!.ShowRewardedVideo(() => heard += "reward", () => heard += "skip");
            game.Wait(seconds);
            if (AdInventory.Current.Showing is not null)
            {
                Assert.Empty(heard);
                game.Tap("AdClose");
            }

            return heard;
        }
    }
}
