/*
 * Holds the values of one touch in settable properties, which Create copies into a new Touch, so
 * one creator can produce a series that differs in few values.
 */
namespace Tessaro.Games.Lines.Extras;

/// <summary>Makes up touches for tests, one value at a time.</summary>
public sealed class TouchCreator
{
    public float deltaTime { get; set; }

    public int tapCount { get; set; }

    public TouchPhase phase { get; set; }

    public Vector2 deltaPosition { get; set; }

    public int fingerId { get; set; }

    public Vector2 position { get; set; }

    public Vector2 rawPosition { get; set; }

    public Touch Create() => new(fingerId, phase, position, rawPosition, deltaPosition, deltaTime, tapCount);
}
