namespace Tessaro.Platform.Input;

/// <summary>What a host reports of the keyboard.</summary>
public abstract record KeyEvent
{
    public sealed record Typed(string Text) : KeyEvent;

    public sealed record Pressed(EditKey Key) : KeyEvent;
}
