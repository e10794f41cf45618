using Tessaro.Platform;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Soak;

// Aimless use of the pointer.
internal sealed partial class Monkey
{
    private Vector2 AnyPoint => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>Where the boards and the lists are.</summary>
    private Vector2 CentralPoint => (AnyPoint + AnyPoint) / 2;

    private void TapButton()
    {
        if (AdInventory.Current.Showing == AdKind.Rewarded && !OneIn(3))
        {
            Wait(AdCard.RewardSeconds);
        }

        game.Tap(AimAtButton("tap"));
    }

    private void DoubleTap()
    {
        var point = AimAtButton("double-tap");
        game.Tap(point);
        Wait(random.Pick([0, 0.3f]) * random.NextSingle());
        game.Tap(point);
    }

    /// <summary>The second is chosen beforehand, and tapped whatever the first has set off.</summary>
    private void TapTwoButtons()
    {
        var (first, second) = (AimAtButton("tap"), AimAtButton("and at once"));
        game.Tap(first);
        Wait(random.Pick([0, 0.3f]) * random.NextSingle());
        game.Tap(second);
    }

    /// <summary>Each button is hit as soon as it can be, also one that is only on its way in or out.</summary>
    private void TapInAFrenzy()
    {
        for (var taps = random.Next(10, 60); taps > 0; taps--)
        {
            game.Tap(AimAtButton("hit"));
        }
    }

    private void HoldButton()
    {
        game.Down(AimAtButton("hold"));
        Wait(Between(0, 2));
        game.Up();
    }

    private void TapAnywhere()
    {
        var point = OneIn(2) ? AnyPoint : CentralPoint;
        note($"tap {point:0}");
        game.Tap(point);
    }

    /// <summary>It may leave the window, as a mouse can.</summary>
    private void Drag()
    {
        var point = CentralPoint;
        var reach = random.Pick([60f, 200, 900]);
        note($"drag from {point:0}");
        game.Down(point);
        for (var legs = random.Next(1, 12); legs > 0; legs--)
        {
            point += new Vector2(Between(-reach, reach), Between(-reach, reach));
            game.Move(point);
            Wait(random.Pick([0, 0, 0.1f]));
            if (OneIn(100))
            {
                Minimise();
            }
        }

        game.Up();
    }

    private void Scroll()
    {
        note("scroll");
        game.Move(CentralPoint);
        game.Scroll(random.Next(-6, 7));
    }

    /// <summary>Mostly one that is live, now and then one that is covered or switched off.</summary>
    private Vector2 AimAtButton(string gesture)
    {
        var buttons = OneIn(8) ? [.. UiPointer.VisibleGraphics().OfType<Button>()] : Navigator.LiveButtons();
        var button = buttons.Count > 0 ? random.Pick(buttons).Object : null;
        note($"{gesture} {button?.Name ?? "nothing"}");
        return button is null ? AnyPoint : HeadlessHost.ScreenRect(button).Center;
    }
}
