/*
 * Runs the account server from the command line until it is told to stop. Main turns the arguments
 * into ServerOptions and hands them to Serve, whose result becomes the exit code: 0 after a
 * requested stop, 1 when one of the expected errors ends it.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Quillmere.Server;

/// <summary>The account server on its own, for several players to share.</summary>
internal static class Program
{
    private const int DefaultPort = 8089;

    private static Task<int> Main(string[] args)
    {
        // DoNotVerify returns the folder's path even if it does not exist yet, where the default
        // would give an empty string.
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder of the database.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "quillmere-server"),
        };
        var port = new Option<int>("--port") { Description = "The port; 0 takes a free one.", DefaultValueFactory = _ => DefaultPort };
        var bind = new Option<string>("--bind") { Description = "The address to listen on.", DefaultValueFactory = _ => "127.0.0.1" };

        var command = new RootCommand("Quillmere's account server.") { dataDirectory, port, bind };
        // The command line library cancels the stop token on Ctrl+C or SIGTERM.
        command.SetAction((given, stop) => Serve(
            new ServerOptions
            {
                DataDirectory = given.GetRequiredValue(dataDirectory),
                Port = given.GetValue(port),
                Bind = given.GetRequiredValue(bind),
            },
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(ServerOptions options, CancellationToken stop)
    {
        try
        {
            // Start returns only once the server listens, so Url is final here. Leaving the block
            // disposes the server, on a stop as on an error.
            using var server = AccountServer.Start(options);
            Console.WriteLine($"Listening on {server.Url}");
            if (server.Connections < options.Limits.Connections)
            {
                Console.Error.WriteLine($"It holds {server.Connections} connections at most, as it may open too few files (ulimit -Hn).");
            }

            // Cancellation is the normal way out: with throwing suppressed, the wait just ends and
            // the method returns 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException
            or UnauthorizedAccessException or SocketException or SqliteException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
