using System.Text;
using System.Text.Json;

namespace Tessaro.Platform.Storage;

/// <summary>A save is a line with a signature, then the JSON that it signs. Nothing unsigned is ever parsed.</summary>
internal static class SaveFormat
{
    private const int SignatureLineLength = (2 * HmacSha256.HashSizeInBytes) + 1;

    public static byte[] Encode(SavedValues values, byte[] key) =>
        Sign(JsonSerializer.SerializeToUtf8Bytes(values, SaveJson.Default.SavedValues), key);

    public static byte[] Sign(ReadOnlySpan<byte> json, byte[] key) => [.. SignatureLine(json, key), .. json];

    /// <summary>Null when the content is damaged, edited, signed with another key or not in the shape of a save.</summary>
    public static SavedValues? Decode(ReadOnlySpan<byte> content, byte[] key)
    {
        if (content.Length < SignatureLineLength)
        {
            return null;
        }

        var json = content[SignatureLineLength..];
        if (!HmacSha256.EqualInFixedTime(content[..SignatureLineLength], SignatureLine(json, key)))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(json, SaveJson.Default.SavedValues) is { } values && values.IsWhole()
                ? values
                : null;
        }
        catch (JsonException)
        {
            // Signed with this installation's key, yet not written by this game.
            return null;
        }
    }

    /// <summary>
    /// Signs and reads back a value of each kind, with an array as long as a save's, whose decoding takes another
    /// path than a short one's: so the first real save is read with code that is compiled already.
    /// </summary>
    public static void WarmUp() => Decode(Encode(Sample(), key: [0]), key: [0]);

    private static SavedValues Sample() => new(
        new() { ["Int"] = 1 },
        new() { ["Float"] = 1 },
        new() { ["String"] = "String" },
        new() { ["Int"] = 1 },
        new() { ["Bytes"] = new byte[50] });

    private static byte[] SignatureLine(ReadOnlySpan<byte> json, byte[] key) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(HmacSha256.HashData(key, json)) + '\n');
}
