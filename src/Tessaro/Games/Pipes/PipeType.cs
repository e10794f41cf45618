namespace Tessaro.Games.Pipes;

/// <summary>The value is also the index of the piece's template.</summary>
public enum PipeType : byte
{
    None = 0,
    Start = 1,
    End = 2,
    Straight = 3,
    TriStraight = 4,
    Curve = 5,
}
