using Tessaro.Platform.Audio;

namespace Tessaro.Tools.Sounds;

/// <summary>A soft room: eight delay lines that feed each other and lose their treble on each round.</summary>
internal sealed class Reverb(double decaySeconds, double wetLevel)
{
    private const double Brightness = 0.55;
    private const double Diffusion = 0.6;

    // Prime lengths, so that no two echoes keep coinciding.
    private readonly DelayLine[] diffusers = [new(113), new(271), new(389)];
    private readonly DelayLine[] walls = [new(953), new(1153), new(1327), new(1559), new(1801), new(2069), new(2357), new(2689)];
    private readonly double[] echoes = new double[8];

    public double[] Apply(IEnumerable<double> dry) => [.. dry.Select(sample => sample + (wetLevel * Reflect(Diffuse(sample))))];

    private double Diffuse(double sample)
    {
        foreach (var line in diffusers)
        {
            var fed = sample + (Diffusion * line.Oldest);
            sample = line.Oldest - (Diffusion * fed);
            line.Push(fed);
        }

        return sample;
    }

    private double Reflect(double sample)
    {
        foreach (var (i, wall) in walls.Index())
        {
            var kept = Math.Pow(0.001, wall.Length / (decaySeconds * Mixer.SampleRate));
            echoes[i] = double.Lerp(echoes[i], kept * wall.Oldest, Brightness);
        }

        // Taking twice the mean from each line spreads every echo over all of them without adding energy.
        var shared = 2 * echoes.Average();
        foreach (var (i, wall) in walls.Index())
        {
            wall.Push(echoes[i] - shared + (i % 2 == 0 ? sample : -sample));
        }

        return shared;
    }

    private sealed class DelayLine(int length)
    {
        private readonly double[] samples = new double[length];
        private int next;

        public int Length => samples.Length;

        public double Oldest => samples[next];

        public void Push(double sample)
        {
            samples[next] = sample;
            next = (next + 1) % samples.Length;
        }
    }
}
