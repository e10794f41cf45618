using System.Text.Json;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Services.Configuration;

/// <summary>Fetches a JSON object from the data folder, or else the one that ships with the game.</summary>
internal sealed class FileRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>Far more than a table of a few dozen keys.</summary>
    public const int MaxBytes = 64 * 1024;

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> finished) =>
        ServiceLoop.NextFrame(() => finished(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = new(values);

    public void Fetch(TimeSpan cacheAge, Action<TaskStatus> finished) => ServiceLoop.NextFrame(() =>
    {
        var isFresh = LastFetch.Status == FetchStatus.Success && (Clock.Now - LastFetch.FetchTime).Duration() < cacheAge;
        if (!isFresh)
        {
            LastFetch = new FetchInfo(Network.IsReachable && TryRead() ? FetchStatus.Success : FetchStatus.Error, Clock.Now);
        }

        finished(LastFetch.Status == FetchStatus.Success ? TaskStatus.RanToCompletion : TaskStatus.Faulted);
    });

    public void ActivateFetched() => active = fetched;

    public ConfigValue GetValue(string key) => new(key, active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value is { ValueKind: JsonValueKind.String } text
                ? text.GetString()!
                : entry.Value.GetRawText();
        }

        return values;
    }

    private bool TryRead()
    {
        var path = Path.Combine(Run.Current.Options.DataFolder, FileName);
        try
        {
            if (DataFile.ReadText(path, MaxBytes) is not { } json)
            {
                path = ContentFolder.PathOf($"data/{FileName}");
                json = File.ReadAllText(path);
            }

            fetched = Parse(json);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileError())
        {
            Log.Notice($"{path} is not a table of keys and values: {error.Reason()}");
            return false;
        }
    }
}
