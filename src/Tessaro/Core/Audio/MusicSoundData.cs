/*
 * Holds the music table and checks it both ways: each entry must be a track, and each track must
 * have an entry.
 */
using Tessaro.Core.Data;

namespace Tessaro.Core.Audio;

/// <summary>The tracks of the menus and of the games.</summary>
public sealed class MusicSoundData : SoundData, IDataAsset
{
    public const string Resource = "Sounds/MusicSoundData";

    static string IDataAsset.Path => $"resources/{Resource}.json";

    public void Check(DataCheck check)
    {
        CheckEntries(check, isMusic: true);
        // CheckEntries sees only the entries that exist, so missing tracks are sought here.
        foreach (var track in Enum.GetValues<SoundType>().Where(IsMusic))
        {
            check.That(soundCollection.ContainsKey(track), nameof(soundCollection), $"lacks {track}");
        }
    }
}
