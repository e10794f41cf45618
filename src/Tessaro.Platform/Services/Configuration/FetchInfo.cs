namespace Tessaro.Platform.Services.Configuration;

/// <summary>How the latest fetch of the remote configuration stands.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);
