/*
 * Checks the shipped audio files sample by sample, effects for clean edges and moderate loudness,
 * music for length and a smooth loop. Both tests take their file lists from Files.
 */
using Tessaro.Platform.Audio;
using Tessaro.Platform.Resources;

namespace Tessaro.Tests.Core.Audio;

public sealed class ShippedSoundsTests
{
    [Fact]
    public void No_effect_clicks_or_comes_near_clipping() => Assert.All(Files("effects"), file =>
    {
        var samples = WaveFile.Read(file).Samples;

        Assert.InRange(samples[0], -2, 2);
        Assert.InRange(samples[^1], -2, 2);
        Assert.InRange(samples.Average(sample => sample), -10, 10);
        Assert.InRange(samples.Max(sample => Math.Abs(sample / Wave.FullScale)), 0.1f, 0.6f);
    });

    [Fact]
    public void The_music_is_long_and_loops_without_a_seam() => Assert.All(Files("music"), file =>
    {
        var wave = WaveFile.Read(file);
        // Joins the last three samples to the first three, as a loop plays them. The second
        // difference is 0 on a straight ramp: 10, 20, 30 gives 10 - 40 + 30.
        int[] seam = [.. wave.Samples[^3..], .. wave.Samples[..3]];

        // A click is a sudden bend, which smooth low tones do not have.
        var sharpestBend = Enumerable.Range(1, seam.Length - 2).Max(i => Math.Abs(seam[i - 1] - (2 * seam[i]) + seam[i + 1]));

        Assert.True(wave.Seconds >= 45);
        Assert.InRange(sharpestBend, 0, 20);
        // The last fiftieth of a second must still sound, so a track that fades to silence fails.
        Assert.Contains(wave.Samples[^(wave.SampleRate / 50)..], sample => sample > 100);
    });

    private static string[] Files(string group)
    {
        var files = Directory.GetFiles(ContentFolder.PathOf($"audio/{group}"));
        // Assert.All passes on an empty list, so an empty folder has to fail here.
        Assert.NotEmpty(files);
        return files;
    }
}
