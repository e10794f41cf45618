namespace Tessaro.Platform;

/// <summary>What the game runs on, as far as its services care. Both hosts report a desktop by default.</summary>
public enum DeviceKind
{
    Desktop,
    Android,
    IPhone,

    /// <summary>A preview inside an authoring tool.</summary>
    Editor,
}
