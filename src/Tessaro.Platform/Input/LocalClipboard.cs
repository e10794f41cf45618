namespace Tessaro.Platform.Input;

/// <summary>The clipboard of a host that has no desktop to share one with.</summary>
internal sealed class LocalClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
