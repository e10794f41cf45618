/*
 * Plays frames against a Window that keeps its pixels and notes the areas passed to each Draw. The
 * tests then compare that list with what should have been drawn: the whole window, a small area,
 * or no entry at all for a quiet frame. WholePicture renders the same scene from nothing, as the
 * measure for a picture put together from partial draws.
 */
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Rendering;

/// <summary>A window's renderer draws only what has changed, and the picture is the same as if it drew everything.</summary>
public sealed class RedrawTests
{
    private static readonly Sprite Disc = new(100, 100, painter => painter.Fill(Shape.Circle(50, 50, 48), Color.White));
    private static readonly Rect Whole = new(0, 0, 270, 480);

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_a_move_draws_only_where_it_was_and_is()
    {
        using var run = new EmptyRun();
        var moving = SceneObject.Create("Moving").At(-2, 2).Add(new SpriteRenderer { Sprite = Disc, Color = new Color(1, 0, 0) });
        SceneObject.Create("Still").At(1, -3).Turned(30).Add(new SpriteRenderer { Sprite = Disc, Color = new Color(0, 0, 1) });
        var window = new Window();
        using var renderer = new Renderer(window);
        Play(run, renderer, frames: 3);

        // Three frames were played, but just the first reached the device.
        Assert.Equal([Whole], Assert.Single(window.Drawn));

        // Half a unit is 24 pixels here, as ten units fill 480. The disc is about 48 wide, so its
        // old and new places together span some 72 pixels, within the limit of 90 below.
        moving.Object.At(-1.5f, 2);
        Play(run, renderer, frames: 3);

        // The first whole draw, and one to three more from the three frames just played.
        Assert.InRange(window.Drawn.Count, 2, 4);
        Assert.All(window.Drawn.Skip(1), areas => Assert.InRange(Assert.Single(areas).Width, 1, 90));
        Assert.Equal(WholePicture(), window.Pixels);
    }

    [Fact]
    public void An_uncovered_or_resized_window_is_drawn_whole_at_once()
    {
        using var run = new EmptyRun();
        SceneObject.Create("Still").Add(new SpriteRenderer { Sprite = Disc });
        var window = new Window();
        using var renderer = new Renderer(window);
        Play(run, renderer, frames: 3);

        renderer.DrawAllAgain();
        Play(run, renderer, frames: 1);
        window.Resize(240, 480);
        Play(run, renderer, frames: 1);

        // One entry for each cause: the first frame, the call to DrawAllAgain and the new size.
        Assert.Equal([[Whole], [Whole], [new Rect(0, 0, 240, 480)]], window.Drawn);
    }

    /// <summary>
    /// Steps the run before each draw, so the renderer sees the state of that frame.
    /// </summary>
    private static void Play(EmptyRun run, Renderer renderer, int frames)
    {
        for (; frames > 0; frames--)
        {
            run.Step();
            renderer.Draw();
        }
    }

    /// <summary>
    /// Must be called while the run is alive, since the new renderer draws whatever the current
    /// scene holds.
    /// </summary>
    private static uint[] WholePicture()
    {
        var device = new SoftwareDevice((int)Whole.Width, (int)Whole.Height);
        using var renderer = new Renderer(device);
        renderer.Draw();
        return device.Pixels.ToArray();
    }

    /// <summary>Keeps its picture between frames, as a window's surface does, and notes where each frame drew.</summary>
    private sealed class Window : IRenderDevice
    {
        private readonly SoftwareDevice picture = new((int)Whole.Width, (int)Whole.Height);

        public List<Rect[]> Drawn { get; } = [];

        public uint[] Pixels => picture.Pixels.ToArray();

        public Vector2 OutputSize => picture.OutputSize;

        public void Resize(int width, int height) => picture.Resize(width, height);

        public ITexture CreateTexture(int size) => picture.CreateTexture(size);

        public void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed)
        {
            // A span cannot be kept in a list and may not outlast the call, so the areas are
            // copied.
            Drawn.Add(changed.ToArray());
            picture.Draw(background, quads, changed);
        }
    }
}
