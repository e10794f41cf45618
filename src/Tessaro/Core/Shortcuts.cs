using Tessaro.Core.Audio;
using Tessaro.Core.Player;
using Tessaro.Core.Skins;

namespace Tessaro.Core;

/// <summary>Short names for the objects that last the whole run. A file takes them in with <c>using static</c>.</summary>
internal static class Shortcuts
{
    public static GameManager Game => GameManager.Instance;

    public static PlayerProfile Profile => Game.PlayerProfile;

    /// <summary>The active skin.</summary>
    public static SpriteCollection Skin => Game.SpriteCollection;

    public static GameUIManager Panels => GameUIManager.Instance;

    public static SoundController Sound => SoundController.Instance;
}
