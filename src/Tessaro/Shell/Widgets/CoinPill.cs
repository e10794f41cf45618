using System.Globalization;
using Tessaro.Core.Events;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Widgets;

/// <summary>
/// A bar's coin counter. It counts to the committed coins by itself, also while hidden, unless its owner writes it;
/// its bar colours it.
/// </summary>
public sealed class CoinPill : Component
{
    public const float Width = 290;
    public const float Height = 84;

    private const float CountSeconds = 1;
    private const float CoinSize = 76;
    private const float PlusSize = 52;

    private SceneObject goldPos = null!;
    private long shown;
    private bool isCounting = true;

    public Image Background { get; private set; } = null!;

    public Label Count { get; private set; } = null!;

    /// <summary>Where flying coins land, in the world.</summary>
    public Vector3 GoldPosition => goldPos.Position;

    /// <summary>A pill at the right end of a bar.</summary>
    /// <param name="y">From the middle of the bar.</param>
    /// <param name="openShop">Makes the pill a button, named "Coins", with a plus sign.</param>
    public static CoinPill Build(SceneObject bar, float y = 0, Action? openShop = null) =>
        bar.Build<CoinPill>("Gold", (root, pill) =>
        {
            root.Place(Anchor.Right, -Metrics.Margin - (Width / 2), y, Width, Height);
            var face = openShop is null ? root : root.BareButton("Coins", openShop).Face!;
            pill.Background = face.Image("Pill", Shapes.Pill);
            pill.goldPos = face.Image("Coin", Icons.Coin).Place(Anchor.Left, Height / 2, 0, CoinSize, CoinSize).Object;
            pill.Count = face.Label("Count", Metrics.BodySize);
            pill.Count.Object.Fill(left: Height + 4, right: openShop is null ? Metrics.Gap : Height - 8);
            if (openShop is not null)
            {
                var plus = face.Image("More", Shapes.Disc, Palette.Go).Place(Anchor.Right, -Height / 2, 0, PlusSize, PlusSize);
                plus.Object.Image("Plus", Icons.Plus).Place(0, 0, 38, 38);
            }
        });

    /// <summary>Stops the counting, for an owner that writes the count itself.</summary>
    public void WrittenByOwner()
    {
        isCounting = false;
        EventManager.Instance.RemoveListener<GoldChangeEvent>(OnGoldChangeEvent);
    }

    public void SetGoldText(long gold)
    {
        shown = gold;
        Count.Text = gold.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        if (isCounting)
        {
            EventManager.Instance.AddListener<GoldChangeEvent>(OnGoldChangeEvent);
        }

        SetGoldText(Profile.GoldCount);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<GoldChangeEvent>(OnGoldChangeEvent);

    // Each change counts from what is shown, beside any count still running: as all take the same time, the last to
    // start ends last, on the latest total. Protected, or a change of scene would leave the counter short of the total.
    private void OnGoldChangeEvent(GoldChangeEvent e)
    {
        var (from, to) = (shown, e.GoldCount);
        Tweens.Value(Count, 0, 1, CountSeconds, share => SetGoldText((long)double.Lerp(from, to, share))).Protected();
    }
}
