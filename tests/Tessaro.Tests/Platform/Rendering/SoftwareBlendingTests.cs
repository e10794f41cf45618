/*
 * Lays a faded or turned white plate on a white background and renders it through a headless host.
 * White over white must stay white, so a darker pixel betrays a wrong mix at an edge or in the
 * fading.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Platform.Rendering;

public sealed class SoftwareBlendingTests
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1, 20)]
    [InlineData(0.5f, 20)]
    public void A_white_plate_on_white_leaves_no_mark_when_it_is_faded_or_turned(float alpha, float degrees)
    {
        var scene = new SceneDefinition("Plate", root =>
        {
            root.Child("Camera").Add<Camera>();
            var canvas = ScreenCanvas.Create(root, "Canvas", Layers.Interface);
            canvas.Image("Background", Sprite.Solid);
            canvas.Image("Plate", Shapes.Rounded(120), Color.White.WithAlpha(alpha)).Place(0, 0, 600, 600).Object.Turned(degrees);
        });
        using var host = new HeadlessHost(new HeadlessOptions { Scenes = [scene] });
        host.Step();

        using var picture = new Screenshot(108, 192);

        // Looks at the darkest pixel of the picture. The limit of 0.97 leaves about seven of 255
        // levels for rounding.
        Assert.InRange(Enumerable.Range(0, 108 * 192).Min(pixel => picture[pixel % 108, pixel / 108].G), 0.97f, 1);
    }
}
