/*
 * Builds the objects that the rest of PipeHelp animates: a card with three colour sums, and the
 * button that slides it. Build fills the fields that Show, Hide and OnOff work on, so it must run
 * before them. Card and button are siblings under one group, which is switched on and off as a
 * whole, while the card alone slides and fades and leaves the button in place.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Games.Pipes;

public sealed partial class PipeHelp
{
    /// <summary>How much of the play area's height the card takes, at the bottom.</summary>
    public const float Room = CardHeight + CardGap;

    private const float CardHeight = 160;
    private const float CardGap = 24;
    private const float MixPitch = 264;
    private const float DropPitch = 78;
    private const float DropSize = 46;
    private const float IconSize = 72;

    /// <summary>
    /// Colours mix by OR, so a row needs just its two parts: Red 1 with Yellow 2 gives 3, Cyan.
    /// BuildCard centres exactly three rows, at -264, 0 and 264.
    /// </summary>
    private static readonly (PipeColorType, PipeColorType)[] Mixes =
    [
        (PipeColorType.Red, PipeColorType.Yellow),
        (PipeColorType.Yellow, PipeColorType.Blue),
        (PipeColorType.Red, PipeColorType.Blue),
    ];

    public static PipeHelp Build(SceneObject canvas) => canvas.Build<PipeHelp>("Help", (root, help) =>
    {
        // The card spans 24 to 184 above the play area's bottom, and FitBoard keeps that height,
        // Room, clear of the board.
        root.Place(0, Metrics.PlayArea.Y + CardGap + (CardHeight / 2), Metrics.RowWidth, CardHeight);
        help.uiHelp = root.Child("Group").Fill();
        help.uiHelp.Active = false;
        help.bgHelp = help.uiHelp.Child("Slide").Fill().Add<CanvasGroup>();
        help.ColorBar = BuildCard(help.bgHelp.Object);

        var key = help.uiHelp.Button("MixHelp", help.OnOff);
        key.Place(Anchor.Right, -Metrics.KeySize.X / 2, 0, Metrics.KeySize.X, Metrics.KeySize.Y);
        key.Object.Get<Image>().Colored(colors => colors.Key);
        help.btnOnOff = key.Object;
        help.shaker = key.Face.Child("Shaker").Place(0, 0, IconSize, IconSize);
        help.imgOnOff = help.shaker.Image("Icon", sp_off);
    });

    private static Image BuildCard(SceneObject parent)
    {
        var body = parent.Image("Card", Shapes.Panel(Color.White, Color.White.Darker(0.18f), radius: 36, lipHeight: 10));
        var card = body.Object.Fill(right: Metrics.KeySize.X + CardGap);
        card.Label("Title", Metrics.SmallSize).Localize("T_Pipes_Mixes").Place(0, 44, 740, 48).Colored(colors => colors.Text);
        foreach (var (index, (first, second)) in Mixes.Index())
        {
            BuildMix(card.Child("Mix").At((index - 1) * MixPitch, -20), first, second);
        }

        return body;
    }

    private static void BuildMix(SceneObject row, PipeColorType first, PipeColorType second)
    {
        PipeColorType[] drops = [first, second, first | second];
        foreach (var (index, drop) in drops.Index())
        {
            row.Image($"{drop}", Shapes.Disc, PipeArt.TintOf(drop)).Place((index - 1) * DropPitch, 0, DropSize, DropSize);
        }

        // The drops stand at -78, 0 and 78, so the signs fall midway, at -39 and 39.
        foreach (var (sign, x) in (ReadOnlySpan<(string, float)>)[("+", -DropPitch / 2), ("=", DropPitch / 2)])
        {
            row.Label("Sign", Metrics.SmallSize).Place(x, 0, DropSize, DropSize).Colored(colors => colors.Text).Text = sign;
        }
    }
}
