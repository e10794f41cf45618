/*
 * Records which tile touches this open end: trigger enter and exit set or clear the link, and
 * either one makes the parent tile and then the whole path be checked again.
 */
using Tessaro.Platform.Physics;

namespace Tessaro.Games.RollBall;

/// <summary>An open end of a tile's channel. While it touches another, the two tiles are linked.</summary>
public sealed class ConnectionPoint : Component, ITriggerHandler
{
    public Tile? connectedTile { get; private set; }

    public Tile parentTile { get; private set; } = null!;

    public bool isConnected => connectedTile is not null;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ConnectionPoint)
        {
            Link(other.Object.FindAbove<Tile>());
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.ConnectionPoint)
        {
            Link(null);
        }
    }

    /// <summary>
    /// The direct parent must exist and carry the Tile, so a point belongs right under its tile.
    /// </summary>
    protected override void OnCreate() => parentTile = Object.Parent!.Get<Tile>();

    private void Link(Tile? tile)
    {
        connectedTile = tile;
        parentTile.CheckConnected();
        RollTheBallGameManager.Instance.CheckPathCompleted();
    }
}
