/*
 * Hands out the device's services through read-only properties, each backed by a run slot whose
 * factory names the implementation. Initialize here only starts the service loop and sets the
 * flag. Game services and notifications have an Initialize of their own, which must also run
 * before leaderboards open or due reminders show.
 */
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Services.Leaderboards;
using Tessaro.Platform.Services.Reminders;
using Tessaro.Platform.Services.Review;

namespace Tessaro.Platform.Services;

/// <summary>The facade over the services that a device and its store provide.</summary>
public static class MobileServices
{
    private static readonly RunSlot<bool> Initialized = new();
    private static readonly RunSlot<IAdvertising> AdvertisingSlot = new(() => new HouseAdvertising());
    private static readonly RunSlot<IGameServices> GameServicesSlot = new(() => new LocalGameServices());
    private static readonly RunSlot<INotifications> NotificationsSlot = new(() => new LocalNotifications());
    private static readonly RunSlot<IStoreReview> StoreReviewSlot = new(() => new LocalStoreReview());
    private static readonly RunSlot<ISystemSettings> SystemSettingsSlot = new(() => new LoggedSystemSettings());

    public static bool IsInitialized => Initialized.Value;

    public static IAdvertising Advertising => AdvertisingSlot.Value;

    /// <summary>
    /// Scores can be reported before the sign-in, but ShowLeaderboards does nothing until it has
    /// succeeded.
    /// </summary>
    public static IGameServices GameServices => GameServicesSlot.Value;

    /// <summary>
    /// Reminders can be scheduled before its Initialize, but those already due at that call are
    /// dropped without a toast.
    /// </summary>
    public static INotifications Notifications => NotificationsSlot.Value;

    public static IStoreReview StoreReview => StoreReviewSlot.Value;

    public static ISystemSettings SystemSettings => SystemSettingsSlot.Value;

    /// <summary>Starts the facade. Sign-in and notifications wait until they are asked for.</summary>
    public static void Initialize()
    {
        // The loop comes first, so whoever sees IsInitialized true can count on it having been
        // started.
        ServiceLoop.Start();
        Initialized.Value = true;
    }
}
