using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Ui;

public sealed class SliderTests
{
    [Fact]
    public void A_bar_that_comes_to_rest_at_a_new_size_paints_it_without_garbage()
    {
        using var run = new EmptyRun();
        using var renderer = new Renderer(new SoftwareDevice(540, 960));
        var canvas = ScreenCanvas.Create(SceneObject.Create("Scene"), "Canvas", 0);
        var bar = canvas.Child("Bar").Place(0, 0, 400, 40).Add(new Slider { Value = 0.2f });
        Settle(run, renderer);

        // The renderer has painted at a new size once, as in any scene by the time it rests.
        bar.Object.Place(0, 0, 400, 44);
        Settle(run, renderer);

        // Each height at rest has an exact raster of its own, as when the experience bar has stopped sliding in.
        var bytes = Allocations.During(() =>
        {
            foreach (var height in (ReadOnlySpan<float>)[48, 52])
            {
                bar.Object.Place(0, 0, 400, height);
                Settle(run, renderer);
            }
        });

        Assert.Equal(0, bytes);
    }

    private static void Settle(EmptyRun run, Renderer renderer)
    {
        for (var frame = 0; frame < 4; frame++)
        {
            run.Step();
            renderer.Draw();
        }
    }
}
