namespace Tessaro.Core.Ui;

/// <summary>
/// The part of a panel that comes and goes, in real time. From the start of a hide its buttons do nothing, so a second
/// tap on a closing panel cannot act twice.
/// </summary>
public sealed class UIElement : Component
{
    private const string LogTag = "[Panels]";

    private Pose? start;
    private Sequence? playing;

    public event Action? OnInAnimationsStart;

    public event Action? OnInAnimationsFinish;

    public event Action? OnOutAnimationsStart;

    public event Action? OnOutAnimationsFinish;

    /// <summary>Borrows a backdrop from the <see cref="UIManager"/> while it is shown.</summary>
    public bool useBackground { get; set; } = true;

    public bool startHidden { get; set; }

    /// <summary>Starts hidden, and shows itself after its entrance's delay.</summary>
    public bool animateAtStart { get; set; }

    /// <summary>Lets the pointer through, even while it is shown.</summary>
    public bool disableGraphicRaycaster { get; set; }

    public bool useCustomStartAnchoredPosition { get; set; }

    public Vector3 customStartAnchoredPosition { get; set; }

    /// <summary>Deactivates its object at the end of a hide.</summary>
    public bool disableWhenHidden { get; set; }

    public bool dontDisableCanvasWhenHidden { get; set; }

    /// <summary>Each show puts the element over the popups that are open.</summary>
    public bool risesWhenShown { get; set; }

    /// <summary>Where a rising element goes when nothing open lies higher.</summary>
    public int lowestOrder { get; set; } = Layers.Popups;

    public UIAnimations inAnimations { get; set; } = UIAnimations.None;

    public UIAnimations outAnimations { get; set; } = UIAnimations.None;

    /// <summary>True from the start of a show until the start of a hide.</summary>
    public bool isVisible { get; private set; } = true;

    /// <summary>The backdrop that it has borrowed while it is shown.</summary>
    public UIElement? bg { get; private set; }

    public CanvasGroup CanvasGroup => field ??= Object.GetOrAdd<CanvasGroup>();

    public Canvas Canvas => field ??= Object.Find<Canvas>()
        ?? Object.Add(new Canvas { SortingOrder = Object.FindAbove<Canvas>()?.SortingOrder ?? 0 });

    private Pose CurrentPose
    {
        get => new(Object.AnchoredPosition, Object.LocalRotation, Object.LocalScale, CanvasGroup.Alpha);
        set => (Object.AnchoredPosition, Object.LocalRotation, Object.LocalScale, CanvasGroup.Alpha) = value;
    }

    public void ShowUiElement() => Show(instant: false);

    public void Show(bool instant)
    {
        Prepare();
        if (!CanPlay(inAnimations, "SHOW the ", "IN") || isVisible)
        {
            return;
        }

        var turnsBack = playing is { IsActive: true };
        StopPlaying();
        isVisible = true;
        Object.Active = true;
        if (risesWhenShown)
        {
            UIManager.Instance?.Raise(this, lowestOrder);
        }

        BorrowBackground();
        StartRoutine(Announce(() => OnInAnimationsStart?.Invoke(), () => OnInAnimationsFinish?.Invoke()));
        After(Wait.NextFrame, () => Enter(instant, turnsBack));
    }

    public void Hide(bool instant) => Hide(instant, disableWhenHidden);

    public void Hide(bool instant, bool shouldDisable)
    {
        Prepare();
        if (!CanPlay(outAnimations, "HIDE the", "OUT") || !isVisible)
        {
            return;
        }

        StopPlaying();
        isVisible = false;
        CanvasGroup.Interactable = false;
        if (bg.Exists())
        {
            UIManager.Instance?.ReturnBackground(bg, instant);
        }

        bg = null;
        var exit = Play(outAnimations, start!.Value.Hidden(outAnimations)).OnComplete(Conceal);
        if (instant)
        {
            OnOutAnimationsStart?.Invoke();
            OnOutAnimationsFinish?.Invoke();
            exit.Complete();
            Object.Active &= !shouldDisable;
        }
        else
        {
            StartRoutine(Leave(exit, shouldDisable));
        }
    }

    /// <summary>Ends a hide that is under way at once, as if it had played to its end.</summary>
    internal void Vanish()
    {
        if (isVisible || start is null)
        {
            return;
        }

        StopPlaying();
        CurrentPose = start.Value.Hidden(outAnimations);
        Conceal();
        Object.Active &= !disableWhenHidden;
    }

    internal void BorrowBackground() => bg = useBackground ? UIManager.Instance?.TakeBackground(Canvas.SortingOrder - 1) : null;

    protected override void OnStart() => Prepare();

    /// <summary>Remembers where the element belongs, and gives it its first state.</summary>
    private void Prepare()
    {
        if (start is not null)
        {
            return;
        }

        if (useCustomStartAnchoredPosition)
        {
            Object.AnchoredPosition = customStartAnchoredPosition.AsVector2();
        }

        start = CurrentPose;
        CanvasGroup.BlocksPointer = !disableGraphicRaycaster;
        if (animateAtStart)
        {
            Hide(instant: true, shouldDisable: false);
            After(Wait.RealSeconds(inAnimations.StartDelay), ShowUiElement);
        }
        else if (startHidden)
        {
            Hide(instant: true);
        }
    }

    private bool CanPlay(UIAnimations animations, string attempt, string kind)
    {
        if (!animations.IsEnabled)
        {
            Log.Warning(
                $"{LogTag} [{Object.Name}] You are trying to {attempt} UIElement, but you didn't enable any {kind} animations. " +
                $"To fix this warning you should enable at least one {kind} animation.");
        }

        return animations.IsEnabled;
    }

    private void StopPlaying()
    {
        StopRoutines();
        playing?.Kill();
    }

    /// <summary>The entrance's timing spaces the events of an exit as well.</summary>
    private IEnumerator<Wait> Announce(Action started, Action finished)
    {
        yield return Wait.RealSeconds(inAnimations.StartDelay);
        After(Wait.RealSeconds(inAnimations.TotalDuration - inAnimations.StartDelay), finished);
        started();
    }

    /// <param name="turnsBack">It was still leaving, and comes back from where it is, so that nothing flickers.</param>
    private void Enter(bool instant, bool turnsBack)
    {
        Canvas.Enabled = true;
        CanvasGroup.Interactable = true;
        CanvasGroup.BlocksPointer = !disableGraphicRaycaster;
        CurrentPose = turnsBack ? start!.Value.Resuming(CurrentPose, inAnimations) : start!.Value.Hidden(inAnimations);
        var entrance = Play(inAnimations, start.Value);
        if (instant)
        {
            entrance.Complete();
        }
    }

    private IEnumerator<Wait> Leave(Tween exit, bool shouldDisable)
    {
        var isAnnounced = false;
        StartRoutine(Announce(() => OnOutAnimationsStart?.Invoke(), () =>
        {
            isAnnounced = true;
            OnOutAnimationsFinish?.Invoke();
        }));
        yield return Wait.Until(() => isAnnounced && !exit.IsActive);
        Object.Active &= !shouldDisable;
    }

    private void Conceal()
    {
        Canvas.Enabled = dontDisableCanvasWhenHidden;
        CanvasGroup.BlocksPointer = false;
    }

    /// <summary>Protected, because a shared panel outlives the scene change that kills all other tweens.</summary>
    private Tween Play(UIAnimations animations, Pose to)
    {
        var sequence = playing = Tweens.Sequence(this);
        Add(animations.Move, seconds => Object.AnchoredMoveTo(to.Position, seconds));
        Add(animations.Rotate, seconds => Object.RotateBy(to.Rotation - Object.LocalRotation, seconds));
        Add(animations.Scale, seconds => Object.ScaleTo(to.Scale, seconds));
        Add(animations.Fade, seconds => CanvasGroup.FadeTo(to.Alpha, seconds));
        return sequence.InRealTime().Protected();

        void Add(Motion? motion, Func<float, Tween> tween)
        {
            if (motion is not null)
            {
                sequence.At(motion.Delay, tween(motion.Duration).Eased(motion.Ease));
            }
        }
    }
}
