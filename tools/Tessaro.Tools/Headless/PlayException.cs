namespace Tessaro.Tools.Headless;

/// <summary>The game did not do what a script, a robot or a test needed of it.</summary>
internal sealed class PlayException(string message) : Exception(message);
