namespace Tessaro.Games.Lines.Extras;

/// <summary>A finger on the screen. Positions are screen pixels.</summary>
public readonly record struct Touch(
    int FingerId, TouchPhase Phase, Vector2 Position, Vector2 RawPosition, Vector2 DeltaPosition, float DeltaTime, int TapCount);
