using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Tweening;

/// <summary>Tweens on one time line. A tween given to a sequence is played by it alone, and keeps its own delay.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;

    internal Sequence(SceneEntity? target)
        : base(target)
    {
    }

    internal override float Duration => length;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(length, tween);

    public Sequence Then(Action callback) => Then(Tweens.After(null, 0, callback));

    public Sequence ThenWait(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>Plays a tween from the same moment as the one added last.</summary>
    public Sequence With(Tween tween) => At(steps is [.., var last] ? last.Start : 0, tween);

    public Sequence At(float seconds, Tween tween)
    {
        Tweens.Withdraw(tween);
        steps.Add((seconds, tween));
        length = Math.Max(length, seconds + tween.StartDelay + tween.Duration);
        return this;
    }

    /// <summary>
    /// A sequence that only waits, as for a callback after a while or between the rounds of a loop, is quiet until its
    /// next step or the end of its round.
    /// </summary>
    internal override float QuietFrom(float time)
    {
        if (time < StartDelay)
        {
            return base.QuietFrom(time);
        }

        time -= StartDelay;
        var quiet = length - time;
        foreach (var (start, tween) in steps)
        {
            var local = time - start;
            if (local < 0)
            {
                quiet = Math.Min(quiet, tween.QuietFrom(0) - local);
            }
            else if (local < tween.StartDelay + tween.Duration)
            {
                quiet = Math.Min(quiet, tween.QuietFrom(local));
            }
        }

        return Math.Max(quiet, 0);
    }

    internal override void Rewind()
    {
        base.Rewind();

        // A loop rather than a callback, whose first use would make its delegate in the middle of a looping sequence.
        foreach (var (_, tween) in steps)
        {
            tween.Rewind();
        }
    }

    private protected override void Show(float time)
    {
        for (var index = 0; index < steps.Count && IsActive; index++)
        {
            steps[index].Tween.PlayTo(time - steps[index].Start);
        }
    }
}
