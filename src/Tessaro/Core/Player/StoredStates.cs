using Tessaro.Platform.Storage;

namespace Tessaro.Core.Player;

/// <summary>The tamper-resistant arrays that keep one byte of state for each row of a table.</summary>
internal static class StoredStates
{
    /// <summary>Pads with zeros an array that is missing, or was stored when its table was shorter.</summary>
    public static byte[] Lengthen(string key, int length)
    {
        var states = GuardedPrefs.GetBytes(key);
        if (states.Length < length)
        {
            Array.Resize(ref states, length);
            GuardedPrefs.SetBytes(key, states);
        }

        return states;
    }
}
