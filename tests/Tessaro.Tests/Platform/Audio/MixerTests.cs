/*
 * Checks the audio mixer by comparing the numbers it puts out with sums worked out by hand. Start
 * wraps a few samples in a voice on the shared channel, and Read takes the next stretch of output,
 * so successive reads continue one sound. The last test instead compares two ways of playing one
 * music file, held in memory or read from disk, and expects identical output.
 */
using Tessaro.Platform.Audio;
using Tessaro.Platform.Resources;

namespace Tessaro.Tests.Platform.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// An eighth of the 16-bit full scale of 32768, so it comes out as 0.125.
    /// </summary>
    private const short Eighth = 4096;

    private readonly Mixer mixer = new();
    private readonly Channel channel = new();

    [Fact]
    public void One_shots_mix_over_a_loop_and_do_not_loop_with_it()
    {
        channel.Loop = true;
        Start([Eighth, -Eighth], isOneShot: false);
        Start([Eighth, Eighth, Eighth], isOneShot: true);

        // The loop gives 0.125, -0.125, 0.125, -0.125, 0.125. The one-shot adds 0.125 to the first
        // three and then ends.
        Assert.Equal([0.25f, 0, 0.25f, -0.125f, 0.125f], Read(5));
    }

    [Fact]
    public void Pitch_sets_the_speed_and_the_volumes_multiply()
    {
        channel.Pitch = 0.5f;
        channel.Volume = 0.5f;
        mixer.MasterVolume = 0.5f;
        Start([0, 4 * Eighth], isOneShot: true);

        // At half speed the values between samples are interpolated: 0, 0.25, 0.5, then 0.25 on
        // the way to silence. Two volumes of 0.5 leave a quarter of each.
        Assert.Equal([0, 0.0625f, 0.125f, 0.0625f, 0], Read(5));
    }

    [Fact]
    public void A_stopped_sound_dies_away_without_a_click()
    {
        channel.Loop = true;
        Start([4 * Eighth], isOneShot: false);
        var before = Read(1);

        mixer.Stop(channel, includingOneShots: false);
        // The sample from before the stop is kept in front, so the step into the fade is checked
        // as well.
        float[] heard = [.. before, .. Read(Mixer.SampleRate / 20)];

        Assert.Equal(0, heard[^1]);
        // The level may only fall, by at most 0.002 a sample, so the fade from 0.5 takes at least
        // 250 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));
    }

    [Fact]
    public void A_pile_of_sounds_stays_within_range()
    {
        for (var i = 0; i < 100; i++)
        {
            Start([short.MaxValue, short.MinValue], isOneShot: true);
        }

        // A hundred voices at full scale add up to about 100 either way. The upper bound demands
        // limiting, and the lower one that the result stays loud.
        Assert.All(Read(2), sample => Assert.InRange(Math.Abs(sample), 0.8f, 1));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.37f, false)]
    [InlineData(0.61f, true)]
    public void Music_played_from_its_file_is_the_whole_file_sample_for_sample_through_its_loop(float pitch, bool isStopped)
    {
        var path = ContentFolder.PathOf("audio/music/home.wav");
        var decoded = WaveFile.Read(path);
        channel.Loop = true;
        channel.Pitch = pitch;

        Assert.Equal(-1, FirstDifference(Play(decoded), Play(WaveFile.Open(path))));

        // Past its end and round again, in blocks as a device asks for them; stopped, it fades as a crossfade does.
        float[] Play(ISampleSource wave)
        {
            // A new mixer for each run keeps the sound of one out of the other.
            var mixer = new Mixer();
            mixer.Start(new Voice(wave, channel, volumeScale: 1, isOneShot: false));
            var heard = new float[(int)(decoded.Samples.Length / pitch) + (Mixer.SampleRate / 2)];
            for (var block = 0; block < heard.Length; block += 256)
            {
                if (isStopped && block == heard.Length / 2)
                {
                    mixer.Stop(channel, includingOneShots: false);
                }

                // The last block is shorter when the length is not a multiple of 256.
                mixer.Read(heard.AsSpan(block, Math.Min(256, heard.Length - block)));
            }

            return heard;
        }

        // Returns the index of the first differing sample, or -1 if all are equal, so a failure
        // tells where the two runs part.
        static int FirstDifference(float[] expected, float[] actual) =>
            expected.AsSpan().CommonPrefixLength(actual) is var same && same == expected.Length ? -1 : same;
    }

    /// <summary>
    /// The wave has the mixer's own rate, so at a pitch of 1 each sample given is one sample of
    /// output.
    /// </summary>
    private void Start(short[] samples, bool isOneShot) =>
        mixer.Start(new Voice(new Wave(samples, Mixer.SampleRate), channel, volumeScale: 1, isOneShot));

    private float[] Read(int count)
    {
        var output = new float[count];
        mixer.Read(output);
        return output;
    }
}
