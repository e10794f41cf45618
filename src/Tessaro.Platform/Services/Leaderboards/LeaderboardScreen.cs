/*
 * Shows a card over the game with one row for each board in the overlay's content.
 * LocalGameServices calls Open for a signed-in player; LayOut sizes the card and asks the service
 * for each standing, and LayOutRow draws it. Standings are read once, while the card is built, so
 * a score reported later shows only when the screen is opened again.
 */
using System.Globalization;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Leaderboards;

/// <summary>Lists the player's best score on every board.</summary>
public sealed class LeaderboardScreen : Component
{
    private const float RowHeight = 148;
    private const float RowStep = RowHeight + 18;
    private const float RowsTop = 126;
    private const float FootHeight = 236;

    internal static void Open(IGameServices services)
    {
        // A second request while the screen is up does nothing, so cards do not stack.
        if (Stage.Find<LeaderboardScreen>() is null)
        {
            Overlay.Open<LeaderboardScreen>(OverlayLayer.Card, (root, _) => LayOut(root, services));
        }
    }

    private static void LayOut(SceneObject root, IGameServices services)
    {
        var boards = Overlay.Content.Boards;
        // The height grows with the boards: three give 126 + 3 * 166 + 236 = 860.
        var card = root.Card(RowsTop + (boards.Count * RowStep) + FootHeight, "S_Boards_Title", Overlay.Theme.Accent);
        foreach (var (index, board) in boards.Index())
        {
            // Row wants the depth of the row's middle, hence the half height: the first lies at
            // 126 + 74 = 200, the second at 366.
            var row = card.Row(board.Leaderboard, RowsTop + (index * RowStep) + (RowHeight / 2), CardKit.InnerWidth, RowHeight);
            LayOutRow(row, board.Topic, services.GetStanding(board.Leaderboard));
        }

        card.FootButton("LeaderboardClose", "S_Close", Overlay.Theme.Go, () => root.Dismiss());
    }

    private static void LayOutRow(SceneObject row, Topic topic, Standing? standing)
    {
        var theme = Overlay.Theme;
        row.Plate(theme.Inset, radius: 40);
        row.Child("Emblem").Place(Anchor.Left, 76, 0, 108, 108).Emblem(topic.Icon, topic.Color);
        row.Child("Title").Place(Anchor.Left, 376, 26, 440, 60)
            .Caption(theme.Text, new TextStyle(42, Align: TextAlign.Left))
            .Localize(topic.TitleKey);
        row.Child("Count").Place(Anchor.Left, 376, -28, 440, 48)
            .Caption(theme.Muted, new TextStyle(34, FontWeight.SemiBold, TextAlign.Left))
            .Localize(() => standing is null ? Texts.Get("S_Boards_Empty") : Texts.Format("S_Boards_Count", standing.Count));

        // A board without a score keeps its emblem, its title and the empty text, and leaves the
        // right side bare.
        if (standing is not null)
        {
            row.Child("Best").Place(Anchor.Right, -116, 22, 168, 68)
                .Caption(theme.Text, new TextStyle(54, Align: TextAlign.Right))
                .Text = standing.Best.ToString(CultureInfo.InvariantCulture);
            row.Child("BestCaption").Place(Anchor.Right, -116, -30, 168, 44)
                .Caption(theme.Muted, new TextStyle(32, FontWeight.SemiBold, TextAlign.Right))
                .Localize("S_Boards_Best");
        }
    }
}
