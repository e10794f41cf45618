namespace Tessaro.Platform.Input;

/// <summary>The keys and shortcuts that edit a text.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
