/*
 * Dress fills two static slots of the platform's overlay: the theme, taken from the skin's
 * colours, and the content, built from the list of games. ServiceObjects hands it to a SkinBinding
 * as the action to run for a skin. Tips and leaderboard rows both get their heading from TopicOf,
 * which holds a skin colour, so the content has to be rebuilt along with the theme.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Services.Overlays;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Services;

/// <summary>Gives the platform's cards and banner the game's content and the active skin's colours.</summary>
public static class HouseCards
{
    /// <summary>
    /// Each game needs texts numbered from 1 up to this, such as T_Tip_ followed by its GameId and
    /// _2.
    /// </summary>
    private const int TipsPerGame = 2;

    public static void Dress(SpriteCollection skin)
    {
        var colors = skin.Colors;
        Overlay.Theme = new OverlayTheme
        {
            Shade = colors.Shade.WithAlpha(Backdrop.Opacity),
            Card = skin.BackgroundPopup,
            Surface = colors.Surface,
            Inset = colors.Groove,
            Banner = colors.Banner,
            Text = colors.Text,
            Muted = colors.Muted,
            Go = colors.Buttons[(int)ButtonEnum.Button_3],
            Quiet = colors.Key,
            Accent = Palette.Progress,
            Gold = Palette.Coin,
        };

        var games = DataAsset.Load<GameItemInfoData>().GameItemInfos;
        Overlay.Content = new OverlayContent
        {
            Slogan = "T_Slogan",
            Tips = [.. Tips(games, colors)],
            Boards = [.. Boards(games, colors)],
            ButtonPressed = () => Sound.PlayOneShot(SoundType.SO_Press),
        };
    }

    // Loops, as a query over a range of numbers has code compiled at run time, here while the game starts.
    private static List<Tip> Tips(IReadOnlyList<GameItemInfo> games, SkinColors colors)
    {
        var tips = new List<Tip>(TipsPerGame * games.Count);
        for (var number = 1; number <= TipsPerGame; number++)
        {
            // Games form the inner loop, so neighbouring tips differ in game: with games A and B
            // the order is A1, B1, A2, B2.
            foreach (var game in games)
            {
                tips.Add(new Tip(TopicOf(game, colors), $"T_Tip_{game.GameId}_{number}"));
            }
        }

        return tips;
    }

    private static IEnumerable<BoardRow> Boards(IReadOnlyList<GameItemInfo> games, SkinColors colors)
    {
        yield return new BoardRow(
            new Topic("T_Board_Total", Icons.Star, Palette.Progress), LeaderboardName.CompletedLevels);
        foreach (var game in games)
        {
            // Games without a leaderboard give null and are left out, so there may be fewer rows
            // than games.
            if (LeaderboardName.Of(game.GameId) is { } board)
            {
                yield return new BoardRow(TopicOf(game, colors), board);
            }
        }
    }

    /// <summary>
    /// The colour is picked by Order, not by GameId, so Order must be a valid index into the skin's
    /// game colours.
    /// </summary>
    private static Topic TopicOf(GameItemInfo game, SkinColors colors) => new(game.Name, game.sprite, colors.Games[game.Order]);
}
