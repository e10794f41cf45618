using System.Text.Json.Serialization;
using Tessaro.Core.Data;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Resources;

namespace Tessaro.Core.Audio;

/// <summary>A table of the clips that sounds play, each by its name under content/audio.</summary>
public abstract class SoundData
{
    [JsonInclude]
    [JsonRequired]
    internal Dictionary<SoundType, string> soundCollection = [];

    /// <summary>The effects, which are checked before the game starts.</summary>
    public static SoundData LoadEffects() => DataAsset.Load<EffectSoundData>();

    /// <summary>The music, read from its resource; null when the resource is missing or faulty.</summary>
    public static SoundData? LoadMusic()
    {
        try
        {
            return ResourceStore.LoadText(MusicSoundData.Resource) is { } text ? DataAsset.Parse<MusicSoundData>(text) : null;
        }
        catch (InvalidDataException error)
        {
            // Without a table the game is quieter, and plays on.
            Log.Error(error.Message);
            return null;
        }
    }

    public AudioClip? GetSound(SoundType soundType) =>
        soundCollection.GetValueOrDefault(soundType) is { } name ? AudioClip.Find(name) : null;

    /// <summary>Holds each entry to the kind of sound that the table is for, and to a sound that exists.</summary>
    protected void CheckEntries(DataCheck check, bool isMusic)
    {
        foreach (var (type, name) in soundCollection)
        {
            var field = $"{nameof(soundCollection)}.{type}";
            check.That(IsMusic(type) == isMusic, field, isMusic ? "must be a track of music" : "must be a sound effect");
            check.Sound(name, field);
        }
    }

    protected static bool IsMusic(SoundType type) => type >= SoundType.M_Home;
}
