/*
 * Defines the bench command, which publishes the game and the bare window unless told not to, then
 * runs the Benchmark and returns 0 only if every target is met.
 */
using System.CommandLine;
using Tessaro.Tools.Remote;

namespace Tessaro.Tools.Bench;

internal sealed class BenchTool : ITool
{
    public Command CreateCommand()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 200 };
        var noPublish = new Option<bool>("--no-publish") { Description = "Measure what was published last." };
        var command = new Command(
            "bench",
            "Publish the game and measure its window against a bare one. Needs an X display with a window manager, and xdotool.")
        {
            levels, noPublish,
        };
        command.SetAction(parsed =>
        {
            if (!parsed.GetValue(noPublish))
            {
                // Publishing has to come first, since the Benchmark's constructor already starts
                // the bare window.
                Programs.Publish(Programs.Game);
                Programs.Publish(Programs.Bare);
            }

            return new Benchmark().Run(parsed.GetValue(levels)) ? 0 : 1;
        });
        return command;
    }
}
