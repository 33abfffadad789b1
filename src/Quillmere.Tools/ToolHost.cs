using Quillmere.Desktop;
using Quillmere.Server;

namespace Quillmere.Tools;

/// <summary>What the commands share: how they refuse, and how they open a screen.</summary>
internal static class ToolHost
{
    public static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / GameTime.StepsPerSecond;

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

    /// <summary>Shows a tool's screen in a window of its own, with the log on the terminal.</summary>
    public static int OpenWindow(string title, Action open) =>
        InScratchFolder(folder => GameWindow.Run(new() { DataDirectory = folder, Title = title }, stage =>
        {
            Log.Message += entry => Console.Write(entry.Kind == LogKind.Info ? entry.Text + Environment.NewLine : "");
            GameApp.Prepare(stage);
            open();
        }));

    /// <summary>Works on a stage without a window, whose account server is the one named or else one of its own.</summary>
    public static T OnStage<T>(string? serverUrl, Func<Stage, T> work) => InScratchFolder(folder =>
    {
        using var ownServer = serverUrl is null ? AccountServer.Start(new() { DataDirectory = folder }) : null;
        using var stage = new Stage(new()
        {
            DataDirectory = folder,
            Clock = TimeProvider.System,
            SettingOverrides = new Dictionary<string, string> { ["AccountServer"] = serverUrl ?? ownServer!.Url },
        });
        return work(stage);
    });

    /// <summary>A stage and a server need a data folder, and the player's own is none of a tool's business.</summary>
    private static T InScratchFolder<T>(Func<string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-tool-");
        try
        {
            return work(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
