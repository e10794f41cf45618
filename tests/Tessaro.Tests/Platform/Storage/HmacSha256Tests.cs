/*
 * Checks the project's own HMAC-SHA-256 against the platform's, with key and message lengths on
 * both sides of the hash's block and padding edges. Also checks that the fixed-time comparison
 * gives the plain answer for equal, different, shorter and empty input.
 */
using System.Security.Cryptography;
using System.Text;
using Tessaro.Platform.Storage;

namespace Tessaro.Tests.Platform.Storage;

public sealed class HmacSha256Tests
{
    /// <summary>Around the block's 64 bytes and the 56 after which the length needs a block of its own.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(32, 55)]
    [InlineData(63, 56)]
    [InlineData(64, 63)]
    [InlineData(65, 64)]
    [InlineData(200, 65)]
    [InlineData(32, 119)]
    [InlineData(32, 120)]
    [InlineData(32, 70_001)]
    public void Signs_as_the_system_library_does(int keyLength, int messageLength)
    {
        // The seed comes from both lengths, so each row gets bytes of its own and a failing row
        // fails again with the same ones.
        var random = new Random(keyLength * 100_003 + messageLength);
        var (key, message) = (new byte[keyLength], new byte[messageLength]);
        random.NextBytes(key);
        random.NextBytes(message);

        Assert.Equal(HMACSHA256.HashData(key, message), HmacSha256.HashData(key, message));
    }

    [Theory]
    [InlineData("abc", "abc", true)]
    [InlineData("abc", "abd", false)]
    [InlineData("abc", "ab", false)]
    [InlineData("", "", true)]
    public void Compares_whole_spans(string one, string other, bool isEqual) =>
        Assert.Equal(isEqual, HmacSha256.EqualInFixedTime(Encoding.ASCII.GetBytes(one), Encoding.ASCII.GetBytes(other)));
}
