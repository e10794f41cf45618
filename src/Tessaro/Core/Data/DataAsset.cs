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

    /// <summary>The shipped table, which is read once and shared by all runs of the process.</summary>
    public static T Load<T>()
        where T : IDataAsset => (T)Shipped<T>.Asset.Value;

    /// <summary>Reads every table, so that a host can refuse to start before anything has touched the save.</summary>
    /// <exception cref="InvalidDataException">The first faulty table in the list.</exception>
    public static IReadOnlyList<IDataAsset> LoadAll() => LoadAllAsync().GetAwaiter().GetResult();

    /// <summary>
    /// Reads every table on a worker, one after another, beside the texts that their checks look keys up in. More
    /// threads would start sooner, but each keeps memory of its own for the rest of the run.
    /// </summary>
    public static Task<IDataAsset[]> LoadAllAsync()
    {
        Texts.LoadShipped();
        return Task.Run(() => Array.ConvertAll(Loads, load => load()));
    }

    /// <summary>
    /// Waits for <see cref="LoadAllAsync"/>, and reads what is left on this thread meanwhile, from the last table back,
    /// so that the two threads meet halfway.
    /// </summary>
    /// <exception cref="InvalidDataException">A faulty table; of several, any one.</exception>
    public static IDataAsset[] FinishLoading(Task<IDataAsset[]> loading)
    {
        for (var index = Loads.Length - 1; index >= 0 && !loading.IsCompleted; index--)
        {
            Loads[index]();
        }

        return loading.GetAwaiter().GetResult();
    }

    /// <summary>Reads a table from its text, and holds it to its rules.</summary>
    public static T Parse<T>(string json)
        where T : IDataAsset
    {
        var contract = DataJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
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
