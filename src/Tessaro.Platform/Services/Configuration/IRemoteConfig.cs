namespace Tessaro.Platform.Services.Configuration;

/// <summary>A service of settings that can change without a new release. Its callbacks come on the run's thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void CheckDependencies(Action<DependencyStatus> finished);

    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Asks for the values, unless those last fetched are younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action<TaskStatus> finished);

    /// <summary>Puts the values last fetched in force.</summary>
    void ActivateFetched();

    /// <summary>The activated value, else the default, else the empty value.</summary>
    ConfigValue GetValue(string key);
}
