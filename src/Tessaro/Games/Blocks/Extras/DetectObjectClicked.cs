using Tessaro.Platform.Physics;

namespace Tessaro.Games.Blocks.Extras;

/// <summary>Remembers whether its object's collider is being pressed, and where the object was at the press.</summary>
public sealed class DetectObjectClicked : Component, IColliderPressHandler, IColliderReleaseHandler
{
    public bool IsObjectClicked { get; set; }

    public Vector3 PositionOfObject { get; set; }

    public string UUID { get; set; } = "";

    public void OnColliderPress()
    {
        IsObjectClicked = true;
        PositionOfObject = Object.Position;
    }

    public void OnColliderRelease() => IsObjectClicked = false;

    protected override void OnStart() => UUID = Guid.NewGuid().ToString();
}
