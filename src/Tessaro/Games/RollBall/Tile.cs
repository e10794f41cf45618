using Tessaro.Games.RollBall.Art;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.RollBall;

/// <summary>A tile on the board, with a connection point at each open end of its channel.</summary>
public sealed partial class Tile : Component
{
    private const float RestingScale = 1.01f;
    private const float PopSeconds = 0.3f;
    private const float FlightSpin = 360;

    public bool isStartTile { get; private set; }

    public bool isGoalTile { get; private set; }

    /// <summary>The player cannot move it.</summary>
    public bool isFixed { get; private set; }

    public bool isSolid => connecttionPoint1 is null;

    public bool startOrGoalTile => isStartTile || isGoalTile;

    public bool p1Connected { get; private set; }

    public bool p2Connected { get; private set; }

    /// <summary>What <see cref="IsConnected"/> found when it was last asked.</summary>
    public bool connected { get; private set; }

    public Body rb { get; private set; } = null!;

    public SpriteRenderer spRender { get; private set; } = null!;

    public BoxCollider boxCollider { get; private set; } = null!;

    /// <summary>Null on a solid tile.</summary>
    public ConnectionPoint? connecttionPoint1 { get; private set; }

    /// <summary>Null on a solid tile, the start and the goal.</summary>
    public ConnectionPoint? connecttionPoint2 { get; private set; }

    public void SetAnimInit() => Object.Scaled(0).KillTweens();

    public void DoAnimation(float delay) => Object.ScaleTo(RestingScale, PopSeconds).Delayed(delay).Eased(Ease.OutBack);

    public void CheckConnected()
    {
        p1Connected = connecttionPoint1 is { isConnected: true };
        p2Connected = connecttionPoint2 is { isConnected: true };
    }

    /// <summary>Whether every end of the channel meets another tile's.</summary>
    public bool IsConnected() => connected = p1Connected && (connecttionPoint2 is null || p2Connected);

    /// <summary>The tile to which the channel leads on from a neighbour; null if it leads only back.</summary>
    public Tile? Beyond(Tile previous) =>
        connecttionPoint2?.connectedTile is { } second && second != previous ? second
        : connecttionPoint1?.connectedTile is { } first && first != previous ? first
        : null;

    /// <summary>Throws the tile off the board, unless it belongs to the channel.</summary>
    public void AddForce() => StartRoutine(CoDisiable());

    private IEnumerator<Wait> CoDisiable()
    {
        boxCollider.IsTrigger = true;
        if (connected || !rb.IsKinematic || startOrGoalTile)
        {
            yield break;
        }

        var (sideways, upwards) = (SharedRandom.Range(2f, 6f), SharedRandom.Range(4f, 8f));
        rb.IsKinematic = false;
        rb.AddImpulse(new Vector2(Object.Position.X > 0 ? -sideways : sideways, upwards));
        rb.AddAngularImpulse(FlightSpin);
        foreach (var picture in Object.FindAllBelow<SpriteRenderer>())
        {
            picture.SortingOrder = DrawingOrder.FlyingTiles;
        }

        yield return WaitUtils.Wait2Secs;
        Object.Active = false;
    }
}
