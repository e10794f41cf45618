/*
 * Moves the ball along its stored waypoints and then closes the level. A BallEvent, heard only
 * while the component is enabled, starts a tween whose completion calls Arrive; that sets
 * HasArrived, calls AddForce on the tiles and starts two routines, one for the music and one that
 * ends in FinishLevel. Waypoints must be added before the event, because the path is built once,
 * when it comes in. Stars are picked up on the way through the trigger collider.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Effects;
using Tessaro.Framework;
using Tessaro.Games.RollBall.Art;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Rendering.Particles;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.RollBall;

/// <summary>Rolls along the finished channel and plays the finish. All of that ends when the ball is destroyed.</summary>
public sealed class Ball : Component, ITriggerHandler
{
    private const float Speed = 7.5f;
    private const float TriggerSide = 0.4f;

    private readonly List<Vector3> pointList = [];
    private ParticleSystem sparkles = null!;

    /// <summary>True from the moment it starts to roll.</summary>
    public bool move { get; set; }

    /// <summary>True once it has reached the goal. The level is won a moment later, unless the player leaves or retries.</summary>
    public bool HasArrived { get; private set; }

    private static RollTheBallGameManager Rules => RollTheBallGameManager.Instance;

    public static Ball Build(SceneObject parent) => parent.Build<Ball>("Ball", (root, ball) =>
    {
        root.Add(new SpriteRenderer { Sprite = RollBallArt.Ball, SortingOrder = DrawingOrder.Ball });
        root.Add(new BoxCollider { Size = new Vector2(TriggerSide), IsTrigger = true });
        var burst = ParticleArt.Sparkles with { Burst = 8, Speed = (2.5f, 4.5f), Size = (0.2f, 0.36f), IsInWorld = true };
        ball.sparkles = root.Child("Sparkles").Add(new ParticleSystem(burst) { SortingOrder = DrawingOrder.Ball });
    });

    public void AddWaypoint(Vector3 position) => pointList.Add(position);

    public void ClearWaypoints() => pointList.Clear();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Star)
        {
            other.Object.Active = false;
            sparkles.Play();
            SoundManager.instance?.PlaySound(SoundManager.instance.scoreSound);
        }
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<BallEvent>(BallEventCallback);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<BallEvent>(BallEventCallback);

    private static IEnumerator<Wait> PlayBallMusic()
    {
        Sound.PlayOneShot(SoundType.SO_Roll);
        yield return WaitUtils.Wait0p5Sec;
        Sound.StopMusic();
    }

    private static IEnumerator<Wait> IeShowDialogComplete()
    {
        yield return WaitUtils.Wait0p3Sec;
        Sound.PlayOneShot(SoundType.SO_Exit);
        yield return WaitUtils.Wait1p2Sec;
        Rules.FinishLevel();
    }

    private void BallEventCallback(BallEvent e)
    {
        // The ball leaves its former parent but stays where it is, so moving that parent no longer
        // carries it along.
        Object.SetParent(Rules.Object, keepWorldPlace: true);
        var path = new TweenPath([Object.Position, .. pointList]);
        // Duration is length over speed, which with linear easing gives a steady pace: a path of
        // 15 units takes 2 seconds.
        Object.Scaled(1).Follow(path, path.Length / Speed).Eased(Ease.Linear).OnComplete(Arrive);
    }

    private void Arrive()
    {
        HasArrived = true;
        Rules.tilesScript.tileList.ForEach(tile => tile.AddForce());
        // Both routines run side by side, so the music stops after the exit sound has begun and
        // before the level is finished.
        StartRoutine(PlayBallMusic());
        StartRoutine(IeShowDialogComplete());
    }
}
