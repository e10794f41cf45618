/*
 * Adds the kill verb, which publishes the game unless told not to, then lets one KillTrial play,
 * kill and check the save, round after round. All rounds share that trial's data folder, so each
 * starts from what the earlier kills left.
 */
using System.CommandLine;
using Tessaro.Tools.Remote;

namespace Tessaro.Tools.Kill;

internal sealed class KillTool : ITool
{
    public Command CreateCommand()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var noPublish = new Option<bool>("--no-publish") { Description = "Kill what was published last." };
        var command = new Command(
            "kill",
            "Publish the game, kill it again and again while it plays and saves, and check what is left. Needs a display.")
        {
            times, noPublish,
        };
        command.SetAction(parsed =>
        {
            if (!parsed.GetValue(noPublish))
            {
                Programs.Publish(Programs.Game);
            }

            using var trial = new KillTrial();
            for (var round = 1; round <= parsed.GetValue(times); round++)
            {
                // Odd rounds kill at a random moment, even ones wait for a save to be under way. A
                // PlayException from either call ends the run.
                trial.PlayUntilKilled(whileWriting: int.IsEvenInteger(round));
                Console.WriteLine($"kill {round}: {trial.CheckSave()}");
            }
        });
        return command;
    }
}
