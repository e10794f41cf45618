using Tessaro.Platform.Audio;

namespace Tessaro.Tests.Support;

internal static class Sounds
{
    /// <summary>The names of the clips that start from now on, such as "press".</summary>
    public static List<string> Listen()
    {
        var heard = new List<string>();
        AudioOutput.ClipStarted += clip => heard.Add(Path.GetFileName(clip.Name));
        return heard;
    }
}
