/*
 * Feeds scripts of one command a line to DriveTool.Drive and checks the text it writes or the
 * exception it throws. Scripts that should play through end in "ui", whose list of buttons shows
 * where the game stands. A folder that cannot be used and a command that cannot be carried out
 * must each stop the script with an exception of their own type.
 */
using Tessaro.Platform.Storage;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Tools.Headless;

public sealed class DriveTests
{
    [Fact]
    public void A_tap_on_a_covered_button_does_not_reach_it()
    {
        var output = new StringWriter();

        // Had the second tap opened the game, the closing "ui" would not list Shikaku as a covered
        // button.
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

        // The script also resumes and restarts after the damage, so a notice repeated then would
        // fail here.
        Assert.Single(output.ToString().Split('\n'), line => line.StartsWith("notice A damaged", StringComparison.Ordinal));
        Assert.Contains("button Settings at", output.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    [InlineData("a name too long for the system")]
    [InlineData("a path too long for the game")]
    public void A_path_that_cannot_be_the_data_folder_is_refused_in_one_line(string folder)
    {
        var scratch = Directory.CreateTempSubdirectory("tessaro-");
        // A name of 300 letters is over the 255 that common file systems allow. Ten names of 100
        // letters are each allowed, but together they pass 1,000 characters.
        var path = folder switch
        {
            "a file" => Path.Combine(scratch.FullName, "file"),
            "a name too long for the system" => Path.Combine(scratch.FullName, new string('a', 300)),
            "a path too long for the game" => Path.Combine([scratch.FullName, .. Enumerable.Repeat(new string('a', 100), 10)]),
            _ => folder,
        };
        File.WriteAllText(Path.Combine(scratch.FullName, "file"), "");

        // The exception is recorded first, so that the scratch folder is gone before an assertion
        // can fail.
        var refusal = Record.Exception(() => DriveTool.Drive(new StringReader("wait 1"), TextWriter.Null, path));
        scratch.Delete(recursive: true);

        Assert.IsType<UnusableDataFolderException>(refusal);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("tap Nothing")]
    public void A_bad_command_fails_the_script(string line) =>
        Assert.Throws<PlayException>(() => DriveTool.Drive(new StringReader(line), TextWriter.Null, dataFolder: null));
}
