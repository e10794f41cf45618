/*
 * Draws a frame by cutting the list of quads into runs and sending each run to SDL as one indexed
 * triangle list. Draw finds the runs with CanShareCall, and DrawInOneCall fills the shared vertex
 * array from its start for each of them, so the array holds only the run being drawn. Nothing
 * shows in the window until the present at the end.
 */
using SDL;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Draws quads as triangles, one call for each run of quads that share a texture and a clip.</summary>
internal sealed unsafe class GraphicsCardDevice(SDL_Renderer* renderer) : IRenderDevice
{
    private const int QuadsPerCall = 512;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// Two triangles cover a quad, so quad 1 gives 4, 5, 6 and 4, 6, 7. The pattern depends only on
    /// a quad's position in its call, so one table serves runs of any length up to QuadsPerCall.
    /// </summary>
    private static readonly int[] Indices =
    [
        .. from quad in Enumerable.Range(0, QuadsPerCall)
           from corner in new[] { 0, 1, 2, 0, 2, 3 }
           select (quad * 4) + corner,
    ];

    private readonly SDL_Vertex[] vertices = new SDL_Vertex[QuadsPerCall * 4];

    public Vector2 OutputSize
    {
        get
        {
            int width, height;
            SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
            return new Vector2(width, height);
        }
    }

    public ITexture CreateTexture(int size) => new SdlTexture(renderer, size);

    /// <summary>Draws everything, since what was presented before is gone.</summary>
    public void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed)
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderClear(renderer);
        // This governs geometry without a texture. Textured quads blend by the mode set on their
        // texture.
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        while (!quads.IsEmpty)
        {
            // Only neighbours are joined, because later quads must paint over earlier ones:
            // textures A, A, B, A under one clip take three calls. A run has at least one quad, so
            // the loop moves on, and 600 alike split into 512 and 88.
            var count = 1;
            while (count < Math.Min(quads.Length, QuadsPerCall) && CanShareCall(quads[0], quads[count]))
            {
                count++;
            }

            DrawInOneCall(quads[..count]);
            quads = quads[count..];
        }

        SDL_RenderPresent(renderer);
    }

    private static bool CanShareCall(in Quad a, in Quad b) => a.Texture == b.Texture && a.Clip == b.Clip;

    private static SDL_FPoint ToSdl(Vector2 point) => new() { x = point.X, y = point.Y };

    private static SDL_Rect ToSdl(Rect rect) =>
        new() { x = (int)rect.X, y = (int)rect.Y, w = (int)rect.Width, h = (int)rect.Height };

    private void DrawInOneCall(ReadOnlySpan<Quad> quads)
    {
        var count = 0;
        foreach (ref readonly var quad in quads)
        {
            var color = new SDL_FColor { r = quad.Color.X, g = quad.Color.Y, b = quad.Color.Z, a = quad.Color.W };
            foreach (var corner in Corners)
            {
                // The corner runs from 0 to 1 across the source: with Min (0.25, 0.5) and Size
                // (0.25, 0.25), corner (1, 0) lands on (0.5, 0.5).
                vertices[count++] = new SDL_Vertex
                {
                    position = ToSdl(quad.Place.At(corner)),
                    tex_coord = ToSdl(quad.Source.Min + (corner * quad.Source.Size)),
                    color = color,
                };
            }
        }

        // The first quad speaks for the whole run, since CanShareCall has matched the others' clip
        // and texture against it.
        var clip = ToSdl(quads[0].Clip);
        SDL_SetRenderClipRect(renderer, &clip);
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = Indices)
        {
            var texture = quads[0].Texture is SdlTexture page ? page.Handle : null;
            SDL_RenderGeometry(renderer, texture, firstVertex, count, firstIndex, quads.Length * 6);
        }
    }
}
