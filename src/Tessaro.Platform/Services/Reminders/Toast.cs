/*
 * Shows one notification on a plate that slides in at the top, stays and slides out. Open builds
 * the plate out of sight and wires its button; OnStart then sets up both slides, and the end of
 * the second destroys the object. LocalNotifications checks IsUp before it opens the next
 * reminder, so its toasts do not overlap.
 */
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Overlays;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Reminders;

/// <summary>A reminder that slides in at the top for a few seconds. Its button is named "ToastOpen".</summary>
public sealed class Toast : Component
{
    public const float StaySeconds = 6;

    private const float Height = 200;
    private const float SlideSeconds = 0.35f;

    /// <summary>
    /// Offsets of the plate's middle from the top edge. Shown is -24 - 100 = -124, which leaves a
    /// gap of 24 above the plate; Hidden is 200, which keeps its lower edge 100 above the screen.
    /// </summary>
    private static readonly Vector2 Shown = new(0, -24 - (Height / 2));
    private static readonly Vector2 Hidden = new(0, Height);

    /// <summary>
    /// Set by Open while the view is built, and needed by OnStart, so a toast has to be made
    /// through Open.
    /// </summary>
    private SceneObject plate = null!;

    /// <summary>Whether a toast is on the screen, or on its way off it.</summary>
    internal static bool IsUp => Stage.Find<Toast>() is not null;

    internal static void Open(NotificationContent content, Action opened)
    {
        Overlay.Open<Toast>(OverlayLayer.Toast, (root, toast) =>
        {
            toast.plate = root.Child("ToastOpen").Place(Anchor.AlongTop, Hidden.X, Hidden.Y, -64, Height);
            toast.plate.Add<Button>().Clicked += () =>
            {
                // The toast goes first, so the handler runs with the plate already off the screen.
                root.Dismiss();
                opened();
            };
            LayOut(toast.plate, content);
        });
    }

    protected internal override void OnStart()
    {
        SlideTo(Shown).Eased(Ease.OutBack);
        // The delay counts from the start and not from the end of the slide in: the plate leaves
        // at 6 s and is gone at 6.35 s.
        SlideTo(Hidden).Delayed(StaySeconds).Eased(Ease.InQuad).OnComplete(Object.Destroy);
    }

    private static void LayOut(SceneObject plate, NotificationContent content)
    {
        const float TextLeft = 190;
        var theme = Overlay.Theme;
        plate.Plate(theme.Accent, radius: 52);
        plate.Child("Surface").Fill(4, 4, 4, 4).Plate(theme.Surface, radius: 48);
        plate.Child("Emblem").Place(Anchor.Left, 100, 0, 124, 124).Emblem(Sprite.Load("services/bell"), theme.Accent);
        plate.Child("Title").Fill(TextLeft, top: 22, right: 36, bottom: 124)
            .Caption(theme.Text, new TextStyle(40, Align: TextAlign.Left))
            .Text = content.Title ?? "";
        // Without a title the body moves up from 76 to 22, into the title's place.
        plate.Child("Body").Fill(TextLeft, top: content.Title is null ? 22 : 76, right: 36, bottom: 22)
            .Caption(theme.Text, new TextStyle(36, FontWeight.SemiBold, TextAlign.Left, Wraps: true))
            .Text = content.Body;
    }

    private Tween SlideTo(Vector2 position) => plate.AnchoredMoveTo(position, SlideSeconds).InRealTime().Protected();
}
