using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Storage;

namespace Tessaro.Core.Data;

/// <summary>Reads the tables of the content folder. A fault is an <see cref="InvalidDataException"/> that says where.</summary>
public static class DataAsset
{
    private static readonly Func<IDataAsset>[] Loads =
    [
        Load<GameMasterConfigs>, Load<SkinData>, Load<GameItemInfoData>, Load<GameDifficultyData>,
        Load<DailyGiftItemData>, Load<ExpData>, Load<AchievementInfoData>, Load<UnLockGameData>,
        Load<AdAccount>, Load<LuckySpinData>, Load<SpecialOfferInfoData>, Load<IapPackageInfoData>,
        Load<EffectSoundData>, Load<MusicSoundData>,
    ];

    /// <summary>The place in <see cref="Loads"/> of the last table that a thread has begun to read.</summary>
    private static int lastBegun = -1;

    /// <summary>The shipped table, which is read once and shared by all runs of the process.</summary>
    public static T Load<T>()
        where T : IDataAsset => (T)Shipped<T>.Asset.Value;

    /// <summary>Reads every table, so that a host can refuse to start before anything has touched the save.</summary>
    /// <exception cref="InvalidDataException">The first faulty table in the list.</exception>
    public static IReadOnlyList<IDataAsset> LoadAll() => LoadAllAsync().GetAwaiter().GetResult();

    /// <summary>
    /// Reads every table on a worker, one after another, beside the texts that their checks look keys up in. Threads
    /// that are free may help, through <see cref="HelpLoading"/>: more threads of their own would start sooner, but each
    /// would keep memory of its own for the rest of the run.
    /// </summary>
    public static Task<IDataAsset[]> LoadAllAsync()
    {
        var tables = Task.Run(() =>
        {
            HelpLoading();
            return Array.ConvertAll(Loads, load => load());
        });

        // The first table is well begun before its checks need the texts.
        Texts.LoadShipped();
        return tables;
    }

    /// <summary>
    /// Reads the tables that no thread has begun yet, one at a time, until every one is begun. A faulty table is left
    /// for <see cref="LoadAllAsync"/> to report.
    /// </summary>
    public static void HelpLoading()
    {
        for (var index = Interlocked.Increment(ref lastBegun); index < Loads.Length; index = Interlocked.Increment(ref lastBegun))
        {
            try
            {
                Loads[index]();
            }
            catch (InvalidDataException)
            {
                // Each reading of the table throws it again.
            }
        }
    }

    /// <summary>Helps <see cref="LoadAllAsync"/> on this thread, then waits for it.</summary>
    /// <exception cref="InvalidDataException">The first faulty table in the list.</exception>
    public static IDataAsset[] FinishLoading(Task<IDataAsset[]> loading)
    {
        HelpLoading();
        return loading.GetAwaiter().GetResult();
    }

    /// <summary>Reads a table from its text, and holds it to its rules.</summary>
    /// <remarks>
    /// Each table is read with contracts of its own. The contracts of one set of options are made one at a time, under
    /// one lock, so threads that read tables side by side would wait for each other; each table is read once, and its
    /// contracts go with it.
    /// </remarks>
    public static T Parse<T>(string json)
        where T : IDataAsset
    {
        var contract = new DataJson(new JsonSerializerOptions(DataJson.Default.Options)).GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
            ?? throw new InvalidOperationException($"{typeof(T).Name} is not listed in {nameof(DataJson)}.");
        var file = FileOf<T>();
        T asset;
        try
        {
            asset = JsonSerializer.Deserialize(json, contract)
                ?? throw new InvalidDataException($"{file}: The file holds no table.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {DataError.Describe(error, json, contract)}", error);
        }

        asset.Check(new DataCheck(file));
        return asset;
    }

    /// <summary>The table's file, under content.</summary>
    public static string FileOf<T>()
        where T : IDataAsset => T.Path ?? $"data/{typeof(T).Name}.json";

    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(ContentFolder.PathOf(file));
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new InvalidDataException($"{file} cannot be read. {error.Message}", error);
        }
    }

    private static class Shipped<T>
        where T : IDataAsset
    {
        public static readonly Lazy<IDataAsset> Asset = new(() => Parse<T>(Read(FileOf<T>())));
    }
}
