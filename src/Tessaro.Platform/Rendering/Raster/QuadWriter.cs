using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>Turns placed sprites into the frame's list of quads, pixel for pixel from the atlas wherever it can.</summary>
internal sealed class QuadWriter(Atlas atlas)
{
    private const float Invisible = 0.5f / byte.MaxValue;

    /// <summary>Room for the busiest screens from the start, so that the first frames of one do not grow the arrays.</summary>
    private const int QuadsAhead = 2048;

    // Arrays rather than lists, which would clear their references in every frame.
    private Quad[] quads = new Quad[QuadsAhead];
    private Quad[] previous = new Quad[QuadsAhead];
    private int count;
    private int previousCount;
    private long frame;
    private long atlasVersion;

    public Rect Clip { get; set; }

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>The last frame's.</summary>
    public ReadOnlySpan<Quad> Previous => previous.AsSpan(0, previousCount);

    public int Count => count;

    /// <summary>Starts a frame. The last frame's quads are kept for graphics that have not changed.</summary>
    public void Clear()
    {
        (quads, previous, previousCount, count) = (previous, quads, count, 0);

        // Quads that point into a page that was emptied since may show something else now.
        frame += atlas.Version == atlasVersion ? 1 : 2;
        atlasVersion = atlas.Version;
    }

    /// <summary>Writes again what the same call wrote in the last frame, if nothing since has changed what it would write.</summary>
    public bool Replay(ref QuadReplay replay, in QuadReplay.DrawCall call)
    {
        if (replay.Writer != this || replay.Frame != frame - 1 || atlas.Version != atlasVersion || !replay.Call.Matches(call))
        {
            return false;
        }

        if (replay.Raster.Sprite is not null)
        {
            atlas.Keep(replay.Raster);
        }

        var again = previous.AsSpan(replay.First, replay.Count);
        foreach (ref readonly var quad in again)
        {
            atlas.Touch(quad.Texture);
        }

        replay.First = count;
        replay.Frame = frame;
        again.CopyTo(Room(again.Length));
        return true;
    }

    /// <summary>Notes what a call wrote from <paramref name="first"/> on, for the next frame; or, while it moves, nothing.</summary>
    public void Record(ref QuadReplay replay, in QuadReplay.DrawCall call, int first, bool isSettled, RasterKey raster) =>
        replay = isSettled
            ? new QuadReplay { Writer = this, Frame = frame, Call = call, First = first, Count = count - first, Raster = raster }
            : default;

    public bool WouldShow(Placement place, Color tint) =>
        tint.A > Invisible && Math.Abs(Vector2.Cross(place.Across, place.Down)) >= 1 && place.Bounds.Overlaps(Clip);

    /// <summary>Plain colour, in one band for each step of brightness between top and bottom.</summary>
    public void Wash(Placement place, Color top, Color bottom)
    {
        var (from, to) = (Premultiply(top), Premultiply(bottom));
        var range = Vector4.Abs(to - from);
        var bands = 1 + (int)(Math.Max(Math.Max(range.X, range.Y), Math.Max(range.Z, range.W)) * byte.MaxValue);
        for (var band = 0; band < bands; band++)
        {
            var strip = place.Part(new Rect(0, (float)band / bands, 1, 1f / bands)).WithEdgesOnPixels();
            Add(strip, null, default, Vector4.Lerp(from, to, (band + 0.5f) / bands));
        }
    }

    public void Picture(Sprite sprite, Placement place, bool meetsNeighbours, Color tint, ref RasterMemo memo)
    {
        var snapped = (meetsNeighbours ? place.WithEdgesOnPixels() : place).WithSizeInPixels();
        var exact = new RasterKey(sprite, snapped.Across, snapped.Down);
        var key = memo.Choose(atlas, new RasterKey(sprite, place.Across, place.Down), exact);
        if (!Matrix3x2.Invert(key.Matrix, out var toShares))
        {
            return;
        }

        var entry = atlas.Get(key);

        // A stretched raster ends in the middle of its clear rim, or filtering would reach what lies beside it on the page.
        var bounds = key == exact ? entry.Ink : entry.Ink.Grow(-0.5f);
        var target = new Placement(bounds.Min, bounds.Size with { Y = 0 }, bounds.Size with { X = 0 });
        target = key == exact ? target with { Corner = target.Corner + snapped.Corner } : Warp(target);
        Add(target, entry.Page.Texture, entry.Source(bounds), Premultiply(tint));

        Placement Warp(Placement raster)
        {
            var toOutput = toShares * new RasterKey(sprite, place.Across, place.Down).Matrix;
            return new Placement(
                place.Corner + Vector2.Transform(raster.Corner, toOutput),
                Vector2.Transform(raster.Across, toOutput),
                Vector2.Transform(raster.Down, toOutput));
        }
    }

    /// <param name="borderScale">Output pixels for each pixel of the border. Borders shrink further to fit.</param>
    public void Slices(Sprite sprite, Border border, float borderScale, Placement place, Color tint, ref RasterMemo memo)
    {
        var room = place.Size / (border.TopLeft + border.BottomRight);
        var size = sprite.Size * Math.Min(borderScale, Math.Min(room.X, room.Y));
        var exact = RasterKey.Upright(sprite, Vector2.Max(Vector2.Round(size), Vector2.One));
        var key = memo.Choose(atlas, RasterKey.Upright(sprite, size), exact);
        var entry = atlas.Get(key);

        place = place.WithEdgesOnPixels();
        var slices = new NineSlice(sprite, border, key.Size, place.Size, key == exact ? Vector2.One : size / key.Size);
        for (var part = 0; part < 9; part++)
        {
            var (row, column) = Math.DivRem(part, 3);
            var target = slices.Target(column, row);
            if (target.IsEmpty)
            {
                continue;
            }

            var isMiddle = (row, column) == (1, 1);
            Add(
                place.Part(target).WithEdgesOnPixels(),
                isMiddle ? null : entry.Page.Texture,
                entry.Source(slices.Source(column, row)),
                Premultiply(tint) * (isMiddle ? entry.Middle : Vector4.One));
        }
    }

    private static Vector4 Premultiply(Color color)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return new Vector4(clamped.AsVector3() * clamped.W, clamped.W);
    }

    private void Add(Placement place, ITexture? texture, Rect source, Vector4 color)
    {
        if (color.W > Invisible && place.Bounds.Overlaps(Clip))
        {
            Room(1)[0] = new Quad(place, texture, source, color, Clip);
        }
    }

    /// <summary>Takes the next quads of the frame.</summary>
    private Span<Quad> Room(int length)
    {
        if (count + length > quads.Length)
        {
            Array.Resize(ref quads, Math.Max(quads.Length * 2, count + length));
        }

        count += length;
        return quads.AsSpan(count - length, length);
    }
}
