using Tessaro.Platform.Resources;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Audio;

/// <summary>A WAV file under content/audio. Its samples are read on demand, and only if there is a device to play them.</summary>
public sealed class AudioClip
{
    private static readonly RunSlot<Dictionary<string, AudioClip?>> Clips = new(() => []);

    /// <summary>A longer clip, such as a piece of music, is played from its file rather than held in memory.</summary>
    private const float LongestInMemory = 5;

    // What a run without a device "loads": at once, so that its timing never depends on the disk.
    private static readonly Task<ISampleSource?> NoSamplesNeeded = Task.FromResult<ISampleSource?>(new Wave([], Mixer.SampleRate));

    private Task<ISampleSource?>? data;

    private AudioClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    /// <summary>The path below content/audio without the extension, such as "effects/press".</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public AudioLoadState LoadState => data switch
    {
        null => AudioLoadState.Unloaded,
        { IsCompleted: false } => AudioLoadState.Loading,
        { Result: null } => AudioLoadState.Failed,
        _ => AudioLoadState.Loaded,
    };

    /// <summary>The clip of that name, or null, with one logged error, when its file is missing or unsound.</summary>
    public static AudioClip? Find(string name)
    {
        if (!Clips.Value.TryGetValue(name, out var clip))
        {
            Clips.Value[name] = clip = TryRead(name, Log.Error, path => new AudioClip(name, WaveFile.ReadSeconds(path)));
        }

        return clip;
    }

    /// <summary>Starts reading the samples on another thread, unless they are loaded or on their way.</summary>
    public void LoadAudioData()
    {
        if (LoadState is AudioLoadState.Unloaded or AudioLoadState.Failed)
        {
            var log = Run.Current.Options.LogWriter;
            data = AudioOutput.Mixer is null
                ? NoSamplesNeeded
                : Task.Run(() => TryRead<ISampleSource>(Name, message => log(LogLevel.Error, message), Read));
        }
    }

    internal ISampleSource? WaitForData()
    {
        LoadAudioData();
        return data!.Result;
    }

    private ISampleSource Read(string path) => Length > LongestInMemory ? WaveFile.Open(path) : WaveFile.Read(path);

    private static T? TryRead<T>(string name, Action<string> report, Func<string, T> read)
        where T : class
    {
        var path = ContentFolder.PathOf($"audio/{name}.wav");
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            report($"The sound {path} cannot be played. {error.Message}");
            return null;
        }
    }
}
