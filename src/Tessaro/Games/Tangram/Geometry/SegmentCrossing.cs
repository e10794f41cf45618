namespace Tessaro.Games.Tangram.Geometry;

/// <summary>How two segments meet.</summary>
public enum SegmentCrossing
{
    /// <summary>Their lines cross outside at least one of them.</summary>
    Outside = -1,

    /// <summary>They are parallel or on one line, or one of them has no length.</summary>
    Parallel = 0,

    /// <summary>They cross at a point that is an end of neither.</summary>
    Proper = 1,

    AtEndOfFirst = 2,

    /// <summary>They meet at an end of the second that is not also an end of the first.</summary>
    AtEndOfSecond = 3,
}
