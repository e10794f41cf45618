namespace Tessaro.Platform.Services.Configuration;

public enum FetchStatus
{
    Pending,
    Success,
    Error,
    Throttled,
}
