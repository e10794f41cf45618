/*
 * Runs short command scripts through DriveTool.Drive and checks what the ui command prints for a
 * covered button and that a bad line ends in a PlayException.
 */
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Headless;

public sealed class DriveTests
{
    [Fact]
    public void A_tap_on_a_covered_button_does_not_reach_it()
    {
        var output = new StringWriter();

        // Settings is tapped first so that it lies over Shikaku when the second tap comes.
        DriveTool.Drive(new StringReader("wait 3\ntap Settings\nwait 1\ntap Shikaku\nwait 3\nui"), output, dataFolder: null);

        Assert.Contains("button Shikaku (covered)", output.ToString());
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("tap Nothing")]
    public void A_bad_command_fails_the_script(string line) =>
        Assert.Throws<PlayException>(() => DriveTool.Drive(new StringReader(line), TextWriter.Null, dataFolder: null));
}
