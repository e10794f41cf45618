using Tessaro.Platform.Input;

namespace Tessaro.Games.Lines.Extras;

/// <summary>Reports the pointer as a list of touches.</summary>
public sealed class InputHelper : Component
{
    /// <summary>No touch is ever made up for the mouse.</summary>
    public static TouchCreator? lastFakeTouch => null;

    /// <summary>The fingers on the screen. The pointer follows only the first, so they all have its place and phase.</summary>
    public static List<Touch> GetTouches()
    {
        var first = new Touch
        {
            Phase = Pointer.WasPressed ? TouchPhase.Began : TouchPhase.Held,
            Position = Pointer.Position,
            RawPosition = Pointer.Position,
            DeltaTime = GameTime.RealDelta,
            TapCount = 1,
        };
        return [.. Enumerable.Range(0, Pointer.TouchCount).Select(finger => first with { FingerId = finger })];
    }
}
