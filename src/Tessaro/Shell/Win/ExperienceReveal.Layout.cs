/*
 * Builds the objects that the rest of ExperienceReveal animates, and stores them in its fields, so
 * no other method may run on a reveal before Build has filled them. The level bar, the gift and
 * the caption hang on the slide, which Prepare hides as a whole. The coins hang on the row itself,
 * and are hidden by their alpha instead.
 */
using Tessaro.Core.Effects;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell.Win;

public sealed partial class ExperienceReveal
{
    public const float Height = 180;

    private const float DiscSize = 108;
    private const float CoinGap = 12;

    /// <param name="row">Of <see cref="Height"/>.</param>
    /// <param name="sky">Holds the fireworks, which do not fold away with the row.</param>
    public static ExperienceReveal Build(SceneObject row, SceneObject sky)
    {
        var reveal = row.Add<ExperienceReveal>();
        var slide = reveal.slideTrans = row.Child("Slide").Place(Anchor.AlongTop, 0, -DiscSize / 2, 0, DiscSize);
        // The bar ends 75.6 from the right and the gift's disc is 108 wide, so 32.4 of the bar
        // lies under the disc and no gap shows between them.
        reveal.bar = LevelBar.Build(slide.Child("Level").Fill(right: DiscSize * 0.7f));
        reveal.imgReward = slide.Image("Reward", Shapes.Disc).Place(Anchor.Right, -DiscSize / 2, 0, DiscSize, DiscSize);
        reveal.box = reveal.imgReward.Object.Image("Box", Icons.Gift, Palette.OnCoin).Place(0, 2, 70, 70);

        slide.Prose("Caption", Metrics.SmallSize + 2, TextAlign.Left).Localize("T_PU_Win_PlayerLevel")
            .Place(Anchor.BottomLeft, 220, -38, 440, 52).Colored(colors => colors.Muted);

        // The coins come out of the gift, and stay below it. The coin follows the end of the amount, however long.
        reveal.textCoin = row.Label("Coins", Metrics.CaptionSize, TextAlign.Right).Place(Anchor.BottomRight, -178, 32, 170, 70)
            .Colored(colors => colors.ColorUI[ColorMain.Color_Text_Coin_Claim]);
        reveal.icCoin = reveal.textCoin.Object.Image("Coin", Icons.Coin).Place(0, 0, 46, 46);
        reveal.icCoin.Object.Add(new BesideText(reveal.textCoin, CoinGap));

        reveal.fx_fire = sky.Child("Fireworks");
        var shower = Fireworks.Confetti with { Burst = 50, Speed = (2, 11), Gravity = 7, Size = (0.18f, 0.26f) };
        foreach (var (x, delay) in new[] { (-2.2f, 0), (2.2f, 0.15f), (0, 0.3f) })
        {
            reveal.fx_fire.Child("Shower").At(x, -1).Emitting(shower with { Delay = delay });
        }

        // The showers start out inactive, until PlayFireworks.
        reveal.StopFireworks();
        return reveal;
    }
}
