namespace Tessaro.Games.Lines.Editor;

public static class RandomColorGenerator
{
    /// <summary>A random opaque colour, with its red or its green turned halfway round. The current one plays no part.</summary>
    public static Color GetNextPseudoRandomColor(Color current)
    {
        var color = new Color(Channel(), Channel(), Channel());
        return SharedRandom.Range(0, 2) == 0 ? color with { R = Turned(color.R) } : color with { G = Turned(color.G) };

        static float Channel() => SharedRandom.Range(0f, 1f);

        static float Turned(float channel) => (channel + 0.5f) % 1;
    }
}
