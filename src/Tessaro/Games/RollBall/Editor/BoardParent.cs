using Tessaro.Platform.Physics;

namespace Tessaro.Games.RollBall.Editor;

/// <summary>Keeps the collider around a board that is being authored.</summary>
public sealed class BoardParent(BoxCollider box2D) : Component
{
    public BoxCollider Box2D => box2D;
}
