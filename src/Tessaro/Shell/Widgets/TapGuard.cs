using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Widgets;

/// <summary>Bars and tiles ignore a tap while two fingers are down, and while claimed coins have yet to land.</summary>
public static class TapGuard
{
    public static bool Allows => Pointer.TouchCount <= 1 && !Game.IsShowPopupClaim;

    /// <summary>Like <see cref="Allows"/>, and answers a tap that is allowed with a sound.</summary>
    public static bool Accept(SoundType sound = SoundType.SO_Press)
    {
        if (!Allows)
        {
            return false;
        }

        Sound.PlayOneShot(sound);
        return true;
    }
}
