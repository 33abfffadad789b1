/*
 * Parses the arguments, lays them over the given defaults and hands the result to GameWindow.Run,
 * whose exit code becomes the process's own. The validators run during parsing, so a bad value is
 * reported before any window or data folder is touched.
 */
using System.CommandLine;
using Quillmere.Game;

namespace Quillmere.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    private const int BadArguments = 2;

    public static int Run(string[] args, GameWindowOptions defaults)
    {
        GameApp.WarmUp();
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => defaults.DataDirectory,
        };
        dataDirectory.Validators.Add(result =>
        {
            // An option left out has no tokens and passes. A value with two leading dashes is more
            // likely a mistyped option than a folder, and would otherwise be taken as the folder's
            // name.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
            {
                result.AddError("--data-dir needs a folder.");
            }
        });

        var server = new Option<string>("--server")
        {
            Description = "An account server to join, in place of the built-in one.",
            HelpName = "URL",
        };
        server.Validators.Add(result =>
        {
            // Checked here because the action below passes the text to the Uri constructor, which
            // throws on a malformed address.
            if (result.Tokens is [var address] && !Http.IsWebAddress(address.Value))
            {
                result.AddError($"--server needs an address such as http://127.0.0.1:8089/, not \"{address.Value}\".");
            }
        });

        var command = new RootCommand("Quillmere, a word-puzzle game.") { dataDirectory, server };
        // Without --server the Server is set to null, whatever the defaults held, and the window
        // then runs the built-in server if StartsServer is on.
        command.SetAction(arguments => GameWindow.Run(
            defaults with
            {
                DataDirectory = arguments.GetRequiredValue(dataDirectory),
                Server = arguments.GetValue(server) is { } address ? new Uri(address) : null,
            },
            GameApp.Launch));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            // Only the first error is printed, to keep it to one line.
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return BadArguments;
        }

        return parsed.Invoke();
    }

    private static int Main(string[] args) => Run(args, new());
}
