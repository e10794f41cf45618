using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;

namespace Tessaro.Shell.Widgets;

/// <summary>The countdown that goes with a <see cref="BarIcon"/>. It starts out empty and unseen; its bar colours it.</summary>
public sealed record TimerPill(Image Background, Label Text)
{
    private const float Width = 176;
    private const float Height = 52;

    /// <summary>Writes the time left. The pill shows only while some is.</summary>
    public void Show(long seconds)
    {
        Text.Text = TimeUtils.FormatTime(seconds);
        Background.Enabled |= seconds > 0;
    }

    public void Clear()
    {
        Text.Text = "";
        Background.Enabled = false;
    }

    public static TimerPill Beside(BarIcon icon)
    {
        var background = icon.Object.Image("Timer", Shapes.Pill).Place(Anchor.Right, Width / 2, 0, Width, Height);
        var text = background.Object.Label("Time", Metrics.SmallSize - 2);
        text.Style = text.Style with { Weight = FontWeight.SemiBold };
        text.Object.Fill(left: 12, right: 12);
        background.Enabled = false;
        return new TimerPill(background, text);
    }
}
