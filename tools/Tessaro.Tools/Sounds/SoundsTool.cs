/*
 * Adds a "sounds" command that renders the effects and then the music, and writes each wave to a
 * file named after it in its group's folder.
 */
using System.CommandLine;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Resources;

namespace Tessaro.Tools.Sounds;

internal sealed class SoundsTool : ITool
{
    public Command CreateCommand()
    {
        var command = new Command("sounds", "Synthesise the sound effects and the music into content/audio.");
        command.SetAction(_ =>
        {
            Write("effects", Effects.Render());
            Write("music", Music.Render());
        });
        return command;
    }

    private static void Write(string group, IEnumerable<(string Name, Wave Wave)> sounds)
    {
        // Creates the folder when it is missing and otherwise just returns it, so the command can
        // be run again.
        var folder = Directory.CreateDirectory(ContentFolder.PathOf($"audio/{group}"));
        foreach (var (name, wave) in sounds)
        {
            WaveFile.Write(Path.Combine(folder.FullName, $"{name}.wav"), wave);
            Console.WriteLine($"{group}/{name}: {wave.Seconds:0.00} s");
        }
    }
}
