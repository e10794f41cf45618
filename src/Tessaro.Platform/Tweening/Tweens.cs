using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Tweening;

/// <summary>Makes and plays the run's tweens. A tween's target is what it dies with and what it can be killed by.</summary>
public static class Tweens
{
    private static readonly RunSlot<List<Tween?>> Playing = new(() => []);

    public static int ActiveCount => Playing.Value.Count(tween => tween is { IsActive: true });

    /// <summary>Makes room for this many tweens ahead of need.</summary>
    public static void Reserve(int tweens, int sequences) => Playing.Value.EnsureCapacity(tweens + sequences);

    public static Tween Value(SceneEntity? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, to, seconds, set);

    /// <summary>A tween from the value that <paramref name="get"/> gives when it begins.</summary>
    public static Tween To(SceneEntity? target, Func<float> get, float to, float seconds, Action<float> set) =>
        To(target, get, to, seconds, set, float.Lerp);

    /// <inheritdoc cref="To(SceneEntity?, Func{float}, float, float, Action{float})"/>
    public static Tween To<T>(SceneEntity? target, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) =>
        Play(new ValueTween<T>(target, seconds, get, to, set, blend, endsOnTarget: true));

    /// <summary>A tween that shows the value that <paramref name="get"/> gave when it began, moved by an offset for each share of the way.</summary>
    internal static Tween By(SceneEntity? target, Func<float> get, float seconds, Action<float> set, Func<float, float> offset) =>
        Play(new ValueTween<float>(target, seconds, get, 0, set, (from, _, share) => from + offset(share), endsOnTarget: false));

    public static Tween After(SceneEntity? target, float seconds, Action callback) =>
        Sequence(target).ThenWait(seconds).OnComplete(callback);

    public static Sequence Sequence(SceneEntity? target = null) => Play(new Sequence(target));

    /// <summary>Kills the tweens of a target; for an object, also those of its components.</summary>
    public static void KillTweens(this SceneEntity target) =>
        Kill(tween => tween.Target == target || (tween.Target as Component)?.Object == target);

    public static void KillAll() => Kill(tween => !tween.IsProtected);

    internal static void Withdraw(Tween tween)
    {
        if (Playing.Value.LastIndexOf(tween) is >= 0 and var index)
        {
            Playing.Value[index] = null;
        }
    }

    /// <summary>Real seconds before any tween changes something: none while one plays.</summary>
    internal static double QuietSeconds()
    {
        var quiet = double.PositiveInfinity;
        foreach (var tween in Playing.Value)
        {
            if (tween is { IsActive: true })
            {
                var seconds = tween.QuietFrom(tween.Elapsed);
                quiet = Math.Min(quiet, tween.IsRealTime ? seconds : GameTime.ToRealSeconds(seconds));
            }
        }

        return quiet;
    }

    internal static void Advance()
    {
        var playing = Playing.Value;
        for (int index = 0, count = playing.Count; index < count; index++)
        {
            var tween = playing[index];
            try
            {
                tween?.Advance(tween.IsRealTime ? GameTime.RealDelta : GameTime.Delta);
            }
            catch (Exception error)
            {
                tween!.Kill();
                Log.Error(error);
            }
        }

        playing.RemoveAll(static tween => tween is not { IsActive: true });
    }

    private static T Play<T>(T tween)
        where T : Tween
    {
        Playing.Value.Add(tween);
        return tween;
    }

    private static void Kill(Predicate<Tween> isChosen)
    {
        foreach (var tween in Playing.Value)
        {
            if (tween is not null && isChosen(tween))
            {
                tween.Kill();
            }
        }
    }
}
