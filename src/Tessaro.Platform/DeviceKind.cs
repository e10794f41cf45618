namespace Tessaro.Platform;

/// <summary>What the game runs on, as far as its services care. The window always reports a desktop.</summary>
public enum DeviceKind
{
    Desktop,
    Android,
    IPhone,

    /// <summary>A preview inside an authoring tool.</summary>
    Editor,
}
