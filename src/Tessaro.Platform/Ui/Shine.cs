using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>A slanted gleam that sweeps across its object's rectangle, clear of rounded corners. It starts out playing.</summary>
public sealed class Shine : Graphic
{
    private const float SweepSeconds = 0.8f;
    private const float PauseSeconds = 1.4f;
    private const float Brightness = 0.5f;

    // Shares of the rectangle's height.
    private const float Slant = 0.35f;
    private const float GleamWidth = 0.6f;
    private const float CornerRoom = 0.2f;

    private static readonly Sprite Gleam = new(60, 100, painter =>
    {
        painter.Fill(Shape.Box(4, -20, 12, 140), Color.White.WithAlpha(0.6f), blur: 2);
        painter.Fill(Shape.Box(24, -20, 32, 140), Color.White, blur: 2);
    });

    private float time;

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Whether the sweep comes again and again, or once.</summary>
    public bool Loops { get; set; } = true;

    public void Play()
    {
        IsPlaying = true;
        time = 0;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnUpdate()
    {
        time += GameTime.RealDelta;
        IsPlaying &= Loops || time < SweepSeconds;
        time %= SweepSeconds + PauseSeconds;
    }

    /// <summary>Until the next sweep begins: one that is seen keeps the window drawing while it lasts.</summary>
    protected internal override double QuietSeconds(double framework) =>
        IsPlaying ? SweepSeconds + PauseSeconds - time : double.PositiveInfinity;

    protected internal override void Draw(DrawContext context)
    {
        if (!IsPlaying || time >= SweepSeconds)
        {
            return;
        }

        var (share, height) = (time / SweepSeconds, Object.Size.Y);
        var reach = Math.Max((Object.Size.X / 2) - (height * (CornerRoom + ((GleamWidth + Slant) / 2))), 0);
        var place = new Matrix3x2(1, 0, Slant, 1, float.Lerp(-reach, reach, share), 0) * Object.LocalToWorld;
        var area = Rect.Around(Vector2.Zero, new Vector2(GleamWidth, 1) * height);
        context.Draw(Gleam, area, place, Color.WithAlpha(Alpha * Brightness * float.SinPi(share)));
    }
}
