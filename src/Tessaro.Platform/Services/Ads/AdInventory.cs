namespace Tessaro.Platform.Services.Ads;

/// <summary>The house ads in stock, one of each kind at most. The ad network and the facade both draw from it.</summary>
public sealed class AdInventory
{
    public const float LoadSeconds = 0.5f;

    private static readonly RunSlot<AdInventory> Slot = new(() => new AdInventory());

    // Compared by number: the default comparer boxes an enumeration in precompiled code, and this is asked every frame or two.
    private readonly HashSet<AdKind> stock = new(EqualityComparer<AdKind>.Create((a, b) => a == b, kind => (int)kind));

    public static AdInventory Current => Slot.Value;

    /// <summary>Makes every load fail, as when a network has nothing to offer.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes every ad fail at the moment it should appear.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>The kind of the card that covers the screen, if one does. Its button is named "AdClose".</summary>
    public AdKind? Showing { get; private set; }

    public bool IsReady(AdKind kind) => Showing is null && stock.Contains(kind);

    /// <summary>Throws away what is loaded.</summary>
    public void Clear() => stock.Clear();

    /// <param name="finished">Receives the error, or null when the ad is in stock.</param>
    internal void Load(AdKind kind, Action<AdError?> finished) => ServiceLoop.Later(LoadSeconds, () =>
    {
        AdError? error = !Network.IsReachable ? AdError.NoNetwork : FailsToLoad ? AdError.NoFill : null;
        if (error is null)
        {
            stock.Add(kind);
        }

        finished(error);
    });

    /// <summary>False when no card came up. <paramref name="finished"/> is called later in either case.</summary>
    internal bool Show(AdKind kind, Action<AdOutcome> finished)
    {
        var wasTaken = IsReady(kind) && stock.Remove(kind);
        if (!wasTaken || FailsToDisplay)
        {
            ServiceLoop.NextFrame(() => finished(AdOutcome.Failed));
            return false;
        }

        // The next card loads behind this one, so that a player who asks for another at once is not turned away.
        Load(kind, _ => { });
        Showing = kind;
        AdCard.Open(kind, outcome =>
        {
            Showing = null;
            finished(outcome);
        });
        return true;
    }
}
