using Tessaro.Games;

namespace Tessaro.Tests.Support;

internal static class Refusal
{
    /// <summary>Why a reader or a check refuses a level. The test fails if it does not.</summary>
    public static string Of(Func<object> read) => Assert.Throws<LevelException>(read).Reason;
}
