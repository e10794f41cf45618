using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Tools.Headless;

public sealed class DriveTests
{
    [Fact]
    public void A_tap_on_a_covered_button_does_not_reach_it()
    {
        var output = new StringWriter();

        DriveTool.Drive(new StringReader("wait 3\ntap Settings\nwait 1\ntap Shikaku\nwait 3\nui"), output, dataFolder: null);

        Assert.Contains("button Shikaku (covered)", output.ToString());
    }

    [Fact]
    public void A_script_is_told_of_a_damaged_save_and_plays_on()
    {
        var folder = Directory.CreateTempSubdirectory("tessaro-");
        var output = new StringWriter();
        File.WriteAllText(Path.Combine(folder.FullName, "progress.sav"), "damaged");

        DriveTool.Drive(new StringReader("wait 1\npause\nskip 60\nresume\nrestart\nwait 3\nui"), output, folder.FullName);
        folder.Delete(recursive: true);

        Assert.Single(output.ToString().Split('\n'), line => line.StartsWith("notice A damaged", StringComparison.Ordinal));
        Assert.Contains("button Settings at", output.ToString());
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("tap Nothing")]
    public void A_bad_command_fails_the_script(string line) =>
        Assert.Throws<PlayException>(() => DriveTool.Drive(new StringReader(line), TextWriter.Null, dataFolder: null));
}
