/*
 * Turns the process arguments into a LaunchOptions and starts the game with it, in two stages.
 * Parse describes the options and ties the launch callback to the root command without running it.
 * Invoke runs that callback later on the thread that calls it, so parsing can be done by a worker
 * while the window stays on the main thread.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessaro.Desktop.Remote;

namespace Tessaro.Desktop;

internal static class CommandLine
{
    private const int LeastSide = 100;
    private const int GreatestSide = 16384;

    /// <summary>Reads the arguments, on any thread. <see cref="Invoke"/> then acts on them.</summary>
    public static ParseResult Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep progress in this folder.", HelpName = "DIR" };
        // The type is nullable so that a missing option arrives as null, which leaves the choice
        // of size to the window.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network." };
        var devTool = new Option<string>("--dev") { Description = "Open a development tool." };
        // Any other name becomes a parse error, so launch is not reached with it.
        devTool.AcceptOnlyFromAmong([.. DevTools.Names]);
        var remote = new Option<bool>(RemoteControl.OptionName) { Hidden = true };

        var command = new RootCommand($"{TessaroGame.Name}: seven small puzzle games.")
        {
            dataFolder, size, offline, devTool, remote,
        };
        command.SetAction(parsed => launch(new LaunchOptions(
            parsed.GetValue(dataFolder),
            parsed.GetValue(size),
            parsed.GetValue(offline),
            parsed.GetValue(devTool),
            parsed.GetValue(remote))));

        return command.Parse(arguments);
    }

    /// <summary>Launches the game, unless the arguments are wrong or ask for help. Returns the exit code.</summary>
    public static int Invoke(ParseResult arguments) =>
        // The window must stay on the main thread, and the host handles signals itself.
        arguments.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

    /// <summary>
    /// "540x960" splits into two parts and gives (540, 960). "540", "540x960x2", "540X960" and
    /// "99x960" all fail the pattern. The error added then, not the null, is what keeps Invoke from
    /// launching.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens is [var token] && token.Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width) && width is >= LeastSide and <= GreatestSide
            && int.TryParse(second, out var height) && height is >= LeastSide and <= GreatestSide)
        {
            return (width, height);
        }

        argument.AddError($"--size takes WIDTHxHEIGHT, each from {LeastSide} to {GreatestSide}.");
        return null;
    }
}
