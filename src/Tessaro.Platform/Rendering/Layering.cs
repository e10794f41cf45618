using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>What an object inherits from those above it about how it is drawn and hit.</summary>
/// <param name="Clip">In the world.</param>
internal record struct Layering(int Order, float Alpha, Rect Clip, bool IsOnCanvas, bool IsHidden, bool BlocksPointer);
