using Tessaro.Framework;
using Tessaro.Platform.Input;

namespace Tessaro.Games.RollBall;

/// <summary>Draws the solution over the board, a cell at a time. Once all of it is shown, any press hides it.</summary>
public sealed class Hint : Component
{
    private const float timeStep = 0.1f;

    private static readonly RunSlot<Hint?> Newest = new();

    private float timer;

    /// <summary>The segment that the next step reveals.</summary>
    private int counter = 1;

    public static Hint? instance => Newest.Value;

    /// <summary>From the start to the goal.</summary>
    public IReadOnlyList<HintPath> HintPathList { get; private set; } = [];

    /// <summary>A step of the reveal is pending.</summary>
    public bool show { get; private set; }

    public bool used { get; private set; }

    public bool IsFullyShown => HintPathList[numHints].SpRender.Alpha > 0;

    /// <summary>True if the whole path was on the screen until the latest press.</summary>
    public bool WasJustHidden { get; private set; }

    private int numHints => HintPathList.Count - 1;

    public static Hint Build(SceneObject parent, IReadOnlyList<Cell> path) => parent.Build<Hint>("HintOverlay", (root, hint) =>
    {
        root.Position = Vector3Utils.PositionHint;
        hint.HintPathList = [.. path.Select((cell, index) => HintPath.Build(root, cell, Compass.OpenAt(path, index)))];
    });

    public void ShowHintTip()
    {
        show = true;
        used = true;
        WasJustHidden = false;
    }

    /// <summary>Starts a reveal that is paid from the free hints, once for each level.</summary>
    public void ShowHint()
    {
        if (used)
        {
            ShowHintTip();
        }
        else if (Prefs.hintCount > 0)
        {
            Prefs.hintCount--;
            ShowHintTip();
        }
    }

    public void ClearHintColor()
    {
        foreach (var segment in HintPathList)
        {
            segment.SpRender.Color = ColorUtils.ClearColor;
        }
    }

    public void Reset()
    {
        ClearHintColor();
        show = false;
        timer = 0;
        counter = 0;
    }

    protected override void OnCreate()
    {
        Newest.Value = this;
        ClearHintColor();
    }

    protected override void OnUpdate()
    {
        if (show)
        {
            ShowHintPath();
        }

        if (Pointer.WasPressed)
        {
            WasJustHidden = IsFullyShown;
            if (!show && counter == numHints)
            {
                Reset();
            }
        }
    }

    private void ShowHintPath()
    {
        timer += GameTime.Delta;
        if (timer > timeStep)
        {
            HintPathList[0].SpRender.Color = HintPathList[counter].SpRender.Color = ColorUtils.HintColor;
            timer = 0;
            show = counter < numHints;
            counter = Math.Min(counter + 1, numHints);
        }
    }
}
