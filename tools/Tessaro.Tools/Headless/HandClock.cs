using Microsoft.Extensions.Time.Testing;

namespace Tessaro.Tools.Headless;

/// <summary>Time that moves only when told to, on a device whose date can also be changed behind its back.</summary>
internal sealed class HandClock(DateTime start) : FakeTimeProvider(new DateTimeOffset(start, TimeSpan.Zero))
{
    /// <summary>How far the player has set the device's clock from the true time.</summary>
    public TimeSpan DeviceError { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + DeviceError;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
}
