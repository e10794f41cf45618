using System.Text.Json;
using System.Text.Json.Serialization;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Storage;

namespace Tessaro.Core.Audio;

/// <summary>A table of the clips that sounds play, each by its name under content/audio.</summary>
public sealed partial class SoundData
{
    private const string EffectsFile = "data/EffectSoundData.json";
    private const string MusicResource = "Sounds/MusicSoundData";

    [JsonInclude]
    [JsonRequired]
    internal Dictionary<SoundType, string> soundCollection = [];

    public static SoundData? LoadEffects() => Load(EffectsFile, file => File.ReadAllText(ContentFolder.PathOf(file)));

    public static SoundData? LoadMusic() => Load(MusicResource, ResourceStore.LoadText);

    public AudioClip? GetSound(SoundType soundType) =>
        soundCollection.GetValueOrDefault(soundType) is { } name ? AudioClip.Find(name) : null;

    // Without a table the game is quieter, and plays on.
    private static SoundData? Load(string name, Func<string, string?> read)
    {
        try
        {
            return read(name) is { } text ? JsonSerializer.Deserialize(text, Json.Default.SoundData) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"The sound table {name} cannot be read. {error.Reason()}");
            return null;
        }
    }

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(SoundData))]
    private sealed partial class Json : JsonSerializerContext;
}
