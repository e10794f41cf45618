using Tessaro.Core.Data;

namespace Tessaro.Core.Audio;

/// <summary>The effects' clips. An effect that the table lacks is silent.</summary>
public sealed class EffectSoundData : SoundData, IDataAsset
{
    public void Check(DataCheck check) => CheckEntries(check, isMusic: false);
}
