/*
 * Gives each icon's path a name that the compiler can check. Every property asks Sprite.Load again
 * when it is read and keeps nothing itself. The path is a plain string that does not follow the
 * property's name, so renaming a picture means changing its string here, while callers stay as
 * they are.
 */
namespace Tessaro.Core.Skins;

/// <summary>The pictures in content/art/icons: white lines of one weight, apart from the coin.</summary>
public static class Icons
{
    public static Sprite Back => Sprite.Load("icons/back");

    public static Sprite Check => Sprite.Load("icons/check");

    public static Sprite Clock => Sprite.Load("icons/clock");

    public static Sprite Close => Sprite.Load("icons/close");

    /// <summary>
    /// Brings its own colours, so CoinPiles draws it without a tint.
    /// </summary>
    public static Sprite Coin => Sprite.Load("icons/coin");

    public static Sprite Forward => Sprite.Load("icons/forward");

    public static Sprite Gift => Sprite.Load("icons/gift");

    public static Sprite Heart => Sprite.Load("icons/heart");

    /// <summary>
    /// Names of two words are hyphenated in the path, as in heart-filled, music-off and sound-off.
    /// </summary>
    public static Sprite HeartFilled => Sprite.Load("icons/heart-filled");

    public static Sprite Help => Sprite.Load("icons/help");

    public static Sprite Hint => Sprite.Load("icons/hint");

    public static Sprite Home => Sprite.Load("icons/home");

    public static Sprite Leaderboard => Sprite.Load("icons/leaderboard");

    public static Sprite Levels => Sprite.Load("icons/levels");

    public static Sprite Lock => Sprite.Load("icons/lock");

    public static Sprite Music => Sprite.Load("icons/music");

    public static Sprite MusicOff => Sprite.Load("icons/music-off");

    public static Sprite Offer => Sprite.Load("icons/offer");

    public static Sprite Offline => Sprite.Load("icons/offline");

    public static Sprite Pause => Sprite.Load("icons/pause");

    public static Sprite Play => Sprite.Load("icons/play");

    public static Sprite Plus => Sprite.Load("icons/plus");

    public static Sprite Retry => Sprite.Load("icons/retry");

    public static Sprite Settings => Sprite.Load("icons/settings");

    public static Sprite Shop => Sprite.Load("icons/shop");

    public static Sprite Sound => Sprite.Load("icons/sound");

    public static Sprite SoundOff => Sprite.Load("icons/sound-off");

    /// <summary>
    /// White, so that one picture serves both layers of an achievement's star: SpriteCollection
    /// paints it once in the muted colour and once in the coin's.
    /// </summary>
    public static Sprite Star => Sprite.Load("icons/star");

    public static Sprite Theme => Sprite.Load("icons/theme");

    public static Sprite Trophy => Sprite.Load("icons/trophy");

    public static Sprite Video => Sprite.Load("icons/video");

    public static Sprite Warning => Sprite.Load("icons/warning");

    public static Sprite Wheel => Sprite.Load("icons/wheel");
}
