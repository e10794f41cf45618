/*
 * Posts pointer events at a button in the middle of the canvas and counts its clicks. Each test
 * queues its events first, then lets frames run, and only then checks the count.
 */
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Ui;

public sealed class ButtonTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// Declared before the canvas because field initialisers run from top to bottom, and the scene
    /// objects are made within this run.
    /// </summary>
    private readonly EmptyRun run = new();
    private readonly SceneObject canvas = ScreenCanvas.Create(SceneObject.Create("Scene"), "Canvas", 0);
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        button = canvas.Child("Button").Place(0, 0, 200, 100).Add<Button>();
        button.Clicked += () => clicks++;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Two_clicks_inside_one_frame_are_both_delivered()
    {
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Pointer.Post(new PointerEvent.Pressed(Middle));
            Pointer.Post(new PointerEvent.Released());
        }

        run.Wait(0.1f);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_no_click()
    {
        Pointer.Post(new PointerEvent.Pressed(Middle));
        // The release carries no position of its own, so it counts where this move left the
        // pointer.
        Pointer.Post(new PointerEvent.Moved(Vector2.Zero));
        Pointer.Post(new PointerEvent.Released());

        run.Wait(0.1f);

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Only the hidden canvas lets the pointer through. Under a cover, or with the button or its
    /// group off, the click is refused but the pointer still counts as over the interface.
    /// </summary>
    [Theory]
    [InlineData("covered", true)]
    [InlineData("off", true)]
    [InlineData("group off", true)]
    [InlineData("hidden", false)]
    public void A_button_that_cannot_be_used_is_not_clicked(string why, bool stopsPointer)
    {
        canvas.Child("Cover").Fill().Add(new Image { BlocksPointer = why == "covered" });
        button.Interactable = why != "off";
        canvas.Add(new CanvasGroup { Interactable = why != "group off" });
        canvas.Get<Canvas>().Enabled = why != "hidden";

        run.Tap(Middle);

        Assert.Equal((0, stopsPointer), (clicks, UiPointer.IsOverUi));
    }
}
