using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>What the level commands share.</summary>
internal static class LevelCommands
{
    public static Option<string> DataPathOption() =>
        new("--data-path") { Description = "The folder that holds _Game.", DefaultValueFactory = _ => AssetFolder.Root };

    /// <summary>Whether the files or the input are at fault rather than the program.</summary>
    public static bool IsRefusal(Exception error) =>
        error is FormatException or IOException or UnauthorizedAccessException or InvalidOperationException;

    /// <summary>Runs a command and gives its exit code; a refusal is one line on the error stream.</summary>
    public static int Guarded(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
