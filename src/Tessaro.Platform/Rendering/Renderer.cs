using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>Draws the current run on a device, as large as fits with its shape kept.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly RunSlot<Color> Margin = new(() => Color.Black);

    private readonly IRenderDevice device;
    private readonly DrawOrder drawOrder = new();
    private readonly Atlas atlas;
    private readonly QuadWriter writer;
    private readonly DrawContext context;

    public Renderer(IRenderDevice device)
    {
        this.device = device;
        atlas = new Atlas(device);
        writer = new QuadWriter(atlas);
        context = new DrawContext(writer);
    }

    /// <summary>The colour behind everything, and around the screen in a window of another shape.</summary>
    public static Color MarginColor
    {
        get => Margin.Value;
        set => Margin.Value = value;
    }

    /// <summary>Where the game's screen lies in an output of this size.</summary>
    public static Rect Viewport(Vector2 outputSize)
    {
        var size = Vector2.Round(Screen.Size * Math.Min(outputSize.X / Screen.Width, outputSize.Y / Screen.Height));
        var corner = Vector2.Truncate((outputSize - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    /// <param name="isStill">For a single picture: paints even what is in motion at its exact size.</param>
    public void Draw(bool isStill = false)
    {
        var viewport = Viewport(device.OutputSize);
        atlas.BeginFrame(viewport.Height, isStill);
        writer.Clear();
        context.WorldToPixels = Camera.WorldToScreenMatrix()
            * Matrix3x2.CreateScale(viewport.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Min);

        var entries = drawOrder.Collect();
        entries.Sort();
        foreach (var (graphic, layering, _) in entries)
        {
            var clip = layering.Clip.Transform(context.WorldToPixels);
            writer.Clip = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)).Intersect(viewport);
            context.Alpha = layering.Alpha;
            Log.Guard((graphic, context), static call => call.graphic.Draw(call.context));
        }

        device.Draw(MarginColor, writer.Quads);
    }

    public void Dispose() => atlas.Clear();
}
