using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessaro.Platform.Audio;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>The system's default speakers, which pull from a mixer on a thread of their own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 1024;

    /// <summary>
    /// About 45 ms at the usual rates: the device's thread wakes half as often as with the default, while a press still
    /// sounds within a few frames.
    /// </summary>
    private const string DeviceSampleFrames = "2048";

    private GCHandle<Mixer> mixer = new(new Mixer());
    private SDL_AudioStream* stream;

    private AudioDevice()
    {
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>Null on a machine without a working device.</summary>
    public static AudioDevice? TryOpen()
    {
        // ALSA fills standard error with complaints when it finds no sound card. A sound server may do without one.
        if (OperatingSystem.IsLinux() && !HasLinuxSoundCard())
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire"u8);
        }

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceSampleFrames);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = new AudioDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(device.mixer);
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (device.stream is null)
        {
            device.Dispose();
            return null;
        }

        device.SetPaused(false);
        return device;
    }

    /// <summary>While paused, every sound holds its place.</summary>
    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // This waits for a call of Feed that is under way, so the mixer's handle is free to go afterwards.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static bool HasLinuxSoundCard() => Directory.Exists("/dev/snd") && Directory.GetFiles("/dev/snd", "pcm*").Length > 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        // Just what is asked for, so that nothing mixed waits in the stream and delays a sound that starts later.
        var block = stackalloc float[BlockSamples];
        for (var left = (bytesNeeded + sizeof(float) - 1) / sizeof(float); left > 0;)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(handle).Target.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
            left -= count;
        }
    }
}
