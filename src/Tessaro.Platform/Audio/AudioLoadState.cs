/*
 * Tells how far AudioClip has got with reading its samples.
 */
namespace Tessaro.Platform.Audio;

public enum AudioLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
