/*
 * Measures the space between the reward numbers on the win popup and the icons beside them. The
 * game is put just before the level-up with the highest payout, a level is won, and the popup is
 * measured in each language once it has come to rest. Distances are taken in world units and
 * divided by the label's scale, so that they compare with fixed bounds.
 */
using Tessaro.Core;
using Tessaro.Games.Shikaku;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Shell.Win;

public sealed class RewardLabelTests : IDisposable
{
    private const float RevealSeconds = 5;

    private readonly HeadlessGame game = HeadlessGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_largest_rewards_of_the_win_popup_keep_their_gaps_to_their_icons_in_every_language()
    {
        game.StandBeforeRichestLevelUp();
        game.Open(EnumGamePlay.Shikaku);
        ShikakuUIController.Instance.gameWin();
        game.Wait(RevealSeconds);
        var popup = game.Panels.WinPanelUI.Object;
        var levelUp = Named(popup, "Coins");
        var video = Named(popup, "Amount");
        var richest = game.Manager.ExpData.ExpDataInfos.Max(row => row.Coin);
        // Guards the set-up: with a smaller reward the text would be shorter and the gaps would
        // prove less.
        Assert.Equal($"+{richest}", levelUp.Text);

        foreach (var language in Languages.All)
        {
            Texts.SelectedLanguage = language;
            // Gives the texts a moment to be laid out in the new language before they are
            // measured.
            game.Wait(0.1f);
            // The bounds leave one unit of play around a gap of 12 here and of 14 for the video's
            // two icons.
            Assert.InRange(GapAfter(levelUp, "Coin"), 11, 13);
            Assert.InRange(GapAfter(video, "Coin"), 13, 15);
            Assert.InRange(GapBefore(video, "Icon"), 13, 15);
        }
    }

    private static Label Named(SceneObject root, string name) =>
        root.FindAllBelow<Label>().Single(label => label.Object.Name == name);

    /// <summary>From the end of the text to the icon, in the label's own units.</summary>
    private static float GapAfter(Label label, string icon) =>
        (Icon(label, icon).Min.X - label.Object.ToWorld(label.TextBounds.Max).X) / label.Object.WorldScale.X;

    /// <summary>
    /// The mirror image of GapAfter: from the right edge of the icon to the start of the text.
    /// </summary>
    private static float GapBefore(Label label, string icon) =>
        (label.Object.ToWorld(label.TextBounds.Min).X - Icon(label, icon).Max.X) / label.Object.WorldScale.X;

    /// <summary>
    /// The icons are direct children of their label; a missing or doubled name makes Single throw.
    /// </summary>
    private static Rect Icon(Label label, string name) => label.Object.Children.Single(child => child.Name == name).WorldRect;
}
