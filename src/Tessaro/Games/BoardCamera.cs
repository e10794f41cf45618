using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games;

/// <summary>A game's camera, and the size to which it returns whenever a level is built.</summary>
public sealed class BoardCamera(Camera camera)
{
    private const float ZoomSeconds = 0.5f;

    /// <summary>Screen pixels between a framed board and the edges of the play area.</summary>
    private const float Clearance = 40;

    private bool hasShownLevel;

    /// <summary>The part of the screen that a framed board may fill, in pixels from its middle.</summary>
    public static Rect Room => Metrics.PlayArea.Grow(-Clearance);

    public Camera Camera => camera;

    public float LevelSize { get; set; } = camera.OrthographicSize;

    /// <summary>Whether the scene's first level is glided to as well, from the size that the camera was made with.</summary>
    public bool GlidesToFirstLevel { get; set; }

    /// <summary>World units for each screen pixel, at the level size.</summary>
    public float UnitsPerPixel => 2 * LevelSize / Screen.Height;

    /// <summary>The part of the world that the bars leave free, at the level size.</summary>
    public Rect PlayArea => Metrics.PlayArea.Transform(
        Matrix3x2.CreateScale(UnitsPerPixel) * Matrix3x2.CreateTranslation(camera.Object.Position.AsVector2()));

    /// <summary>Chooses the place and the level size at which a part of the world is centred and as large as fits.</summary>
    public void Frame(Rect board)
    {
        var fit = board.Size / Room.Size;
        LevelSize = Math.Max(fit.X, fit.Y) * Screen.Height / 2;
        camera.LookAt(board.Center - (Metrics.PlayArea.Center * UnitsPerPixel));
    }

    /// <summary>Glides back from wherever a win left it. The scene's first level is shown at its size at once, as a rule.</summary>
    public void ReturnToLevelSize()
    {
        camera.KillTweens();
        if (hasShownLevel || GlidesToFirstLevel)
        {
            Tweens.Value(camera, camera.OrthographicSize, LevelSize, ZoomSeconds, Zoom);
        }
        else
        {
            camera.OrthographicSize = LevelSize;
            hasShownLevel = true;
        }
    }

    private void Zoom(float size) => Panels.SetCameraZoom(size, camera);
}
