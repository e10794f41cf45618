/*
 * Holds the monkey's moves that change the conditions the game runs under: absences, the device's
 * clock, the network and ads, the frame rate and restarts. They are drawn by weight from the table
 * in the monkey's constructor, and take their values from the shared random source, so a seed
 * repeats them.
 */
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using Tessaro.Tools.Soak.Invariants;

namespace Tessaro.Tools.Soak;

// What happens around the game.
internal sealed partial class Monkey
{
    /// <summary>
    /// Draws anew at each read, so callers keep the value in a local to note and use the same one.
    /// A pick of 60 with a factor of 0.5 gives 30 minutes.
    /// </summary>
    private TimeSpan AnyAbsence => TimeSpan.FromMinutes(random.Pick([1, 10, 60, 24 * 60, 10 * 24 * 60]) * random.NextDouble());

    private void Minimise()
    {
        var absence = AnyAbsence;
        note($"minimise for {absence}");
        game.Pause();
        game.Skip(absence);
        game.Resume();
    }

    private void ChangeDeviceClock()
    {
        var jump = AnyAbsence * random.Pick([-1, 1]);
        note($"move the device's clock by {jump}");
        game.Clock.DeviceError += jump;
    }

    private void ChangeAds()
    {
        var ads = AdInventory.Current;
        Network.IsReachable = !OneIn(6);
        ads.FailsToLoad = OneIn(6);
        ads.FailsToDisplay = OneIn(4);
        note($"network {Network.IsReachable}, ads fail to load {ads.FailsToLoad}, ads fail to display {ads.FailsToDisplay}");
        if (OneIn(4))
        {
            ads.Clear();
        }
    }

    private void ChangeFrameRate()
    {
        // Takes effect when OnStepped next sets the frame's length: at 20 it lies between 0.04 and
        // 0.06 seconds, stalls aside.
        frameRate = random.Pick(FrameRates);
        note($"{frameRate} frames a second");
    }

    /// <summary>Drawing can fail too, and a headless game draws only when asked.</summary>
    private void Look()
    {
        note("draw");
        game.Draw();
    }

    private void Restart()
    {
        var absence = AnyAbsence;
        note($"quit for {absence}");
        // Replaced before the restart, so that OnStepped notes the scenes that follow in the new
        // census.
        census = new Census();
        game.RestartToSplash(() => game.Skip(absence));
        game.Step(2);
    }
}
