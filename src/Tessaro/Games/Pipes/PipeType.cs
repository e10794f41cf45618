namespace Tessaro.Games.Pipes;

/// <summary>The kinds of piece. None is that of a type letter that the reader does not know.</summary>
public enum PipeType : byte
{
    None = 0,
    Start = 1,
    End = 2,
    Straight = 3,
    TriStraight = 4,
    Curve = 5,
}
