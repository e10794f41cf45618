using Tessaro.Platform.Services.Ads;

namespace Tessaro.Core.Ui;

/// <summary>The sizes that screens share, in screen pixels.</summary>
public static class Metrics
{
    public const float Margin = 48;
    public const float Gap = 32;
    public const float ButtonHeight = 148;

    /// <summary>The screen's width between its margins.</summary>
    public const float RowWidth = Screen.Width - (2 * Margin);

    /// <summary>From one key of a bottom bar to the next.</summary>
    public const float KeyPitch = 196;

    /// <summary>The darker edge under a button or a tile.</summary>
    public const float Lip = 12;

    public const float BannerHeight = BannerStrip.Height;

    /// <summary>The first line of a top bar, with its title and the coins.</summary>
    public const float HeadingHeight = 150;

    /// <summary>A heading, and a second line below it.</summary>
    public const float GameTopBarHeight = 250;

    /// <summary>Without the banner, on which the bar stands.</summary>
    public const float BottomBarHeight = 170;

    /// <summary>The banner and the bottom bar together.</summary>
    public const float FootHeight = BannerHeight + BottomBarHeight;

    public const float TitleSize = 68;
    public const float HeadingSize = 54;
    public const float CaptionSize = 50;
    public const float BodySize = 42;
    public const float SmallSize = 34;

    public static Vector2 KeySize => new(136, 126);

    /// <summary>What a game's bars leave free, on a canvas: around the middle of the screen, with y up.</summary>
    public static Rect PlayArea => Rect.Between(
        new Vector2(-Screen.Width / 2f, FootHeight - (Screen.Height / 2f)),
        new Vector2(Screen.Width / 2f, (Screen.Height / 2f) - GameTopBarHeight));
}
