/*
 * Offers the "drive" command, which plays a headless game from lines of text. Drive reads a line,
 * has Obey turn it into an action, runs that at once and prints the notices it caused, until the
 * input ends. One host lives through the whole script, so each command acts on the state that the
 * earlier ones left. Disposing the host at the end raises the errors that the game logged on the
 * way.
 */
using System.CommandLine;
using System.Globalization;
using Tessaro.Platform;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Ui;

namespace Tessaro.Tools.Headless;

/// <summary>Plays the real game without a window, on a script of commands.</summary>
internal sealed class DriveTool : ITool
{
    public Command CreateCommand()
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep progress in this folder.", HelpName = "DIR" };
        var command = new Command(
            "drive",
            "Play headless on commands from standard input: wait SECONDS, tap NAME, down X Y, move X Y, up, "
            + "shot FILE.png, ui, skip SECONDS, pause, resume, restart.") { dataFolder };
        // Without the option the folder is null, and the host then plays in a temporary folder
        // that it deletes when disposed.
        command.SetAction(parsed => Drive(Console.In, Console.Out, parsed.GetValue(dataFolder)));
        return command;
    }

    /// <exception cref="PlayException">A command is wrong, or the game logged an error.</exception>
    public static void Drive(TextReader script, TextWriter output, string? dataFolder)
    {
        // The clock pairs this time with a zero offset, which DateTimeOffset refuses for a local
        // time on a machine in another zone. Dropping the kind keeps the local wall time and
        // avoids that.
        var now = DateTime.SpecifyKind(DateTime.Now, DateTimeKind.Unspecified);
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder, StartTime = now });
        while (script.ReadLine() is { } line)
        {
            Obey(host, line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), output)();
            // Takes only the notices; errors stay in the log for the host's disposal to find.
            foreach (var notice in host.Take(LogLevel.Notice))
            {
                output.WriteLine($"notice {notice}");
            }
        }
    }

    /// <summary>
    /// Blank lines and lines starting with # do nothing. Names and file names may hold spaces, so
    /// their words are joined again, with single spaces. A wrong word count, such as a bare "tap",
    /// falls through to the exception, while numbers are checked only when the action runs.
    /// </summary>
    private static Action Obey(HeadlessHost host, string[] words, TextWriter output) => words switch
    {
        [] or [['#', ..], ..] => () => { }
        ,
        ["wait", var seconds] => () => host.Wait(Number(seconds)),
        ["tap", _, ..] => () => host.Tap(string.Join(' ', words[1..])),
        ["down", var x, var y] => () => host.Down(new Vector2(Number(x), Number(y))),
        ["move", var x, var y] => () => host.Move(new Vector2(Number(x), Number(y))),
        ["up"] => host.Up,
        ["shot", _, ..] => () => host.SaveScreenshot(string.Join(' ', words[1..])),
        ["ui"] => () => PrintInterface(output),
        ["skip", var seconds] => () => host.Skip(TimeSpan.FromSeconds(Number(seconds))),
        ["pause"] => host.Pause,
        ["resume"] => host.Resume,
        ["restart"] => () => host.Restart(),
        _ => throw new PlayException($"Not a command: {string.Join(' ', words)}"),
    };

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. The range also turns away NaN and
    /// infinity, which TryParse accepts.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && number is >= 0 and < 1e9f
            ? number
            : throw new PlayException($"Not a number from 0 up: {word}");

    /// <summary>
    /// Rectangles are in screen pixels, the same measure that "down" and "move" take.
    /// </summary>
    private static void PrintInterface(TextWriter output)
    {
        foreach (var graphic in UiPointer.VisibleGraphics())
        {
            if (Describe(graphic) is { } description)
            {
                var (x, y, width, height) = HeadlessHost.ScreenRect(graphic.Object);
                output.WriteLine($"{description} at {x:0} {y:0} size {width:0} {height:0}");
            }
        }
    }

    /// <summary>
    /// A covered button is marked because a tap on it would land on whatever lies over it. Line
    /// breaks in a text are written as \n to keep each entry on one line; empty labels and other
    /// graphics give null and are left out.
    /// </summary>
    private static string? Describe(Graphic graphic) => graphic switch
    {
        Button => $"button {graphic.Object.Name}{(HeadlessHost.IsUncovered(graphic.Object) ? "" : " (covered)")}",
        Label { Text.Length: > 0 } label => $"text {graphic.Object.Name} \"{label.Text.ReplaceLineEndings("\\n")}\"",
        _ => null,
    };
}
