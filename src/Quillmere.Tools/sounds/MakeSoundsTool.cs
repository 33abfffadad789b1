/*
 * Defines the make-sounds command. Create sets the output folder, falling back to Audio under the
 * resources, and Run renders all clips, writes one WAV file for each and returns the exit code: 0,
 * or 1 after a reported error.
 */
using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Synthesises all music and effects. The same scores always give the same files.</summary>
public sealed class MakeSoundsTool : ITool
{
    public Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the clips go, if not into the game's Audio folder." };
        var command = new Command("make-sounds", "Synthesise the music and the sound effects as WAV files.") { output };
        command.SetAction(arguments => Run(arguments.GetValue(output)?.FullName ?? Path.Combine(AssetFolder.Resources, "Audio")));
        return command;
    }

    private static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Both lists are complete before the loop starts, so a score that throws stops the run
            // before any clip is written. A failed write, however, leaves the clips saved before
            // it in place.
            foreach (var clip in EffectScores.All().Concat(MusicScores.All()))
            {
                clip.Save(Path.Combine(folder, clip.Name + ".wav"));
                Console.WriteLine($"{clip.Name,-24} {clip.Seconds,6:0.00} s");
            }

            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"The sounds could not be made: {error.Message}");
            return 1;
        }
    }
}
