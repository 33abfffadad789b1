using System.Net;
using System.Net.Sockets;
using Quillmere.Server;

namespace Quillmere.Desktop;

/// <summary>
/// The account server inside the game's process. It starts while the window opens, and as the game's transport it
/// holds requests back until it listens. If it cannot start, they fail and the game plays on, and it tries again now and
/// then: a disk that was full may have room by then.
/// </summary>
internal sealed class BuiltInServer : IHttpTransport, IDisposable
{
    /// <summary>How long a failed start stands before the next try.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    private readonly NetworkTransport _network = new();
    private readonly Lock _lock = new();
    private Task<AccountServer?> _starting = Task.FromResult<AccountServer?>(null);
    private string? _lastFailure;
    private bool _isDisposed;

    public Uri Address { get; } = new($"http://{IPAddress.Loopback}:{FreePort()}/");

    public void Start(string dataDirectory, TimeProvider clock) =>
        StartNow(new() { DataDirectory = dataDirectory, Port = Address.Port, Clock = clock });

    public async void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done)
    {
        Task<AccountServer?> starting;
        lock (_lock)
        {
            starting = _starting;
        }

        if (request.RequestUri?.Authority == Address.Authority && await starting is null)
        {
            done(HttpResult.Failed("The built-in account server is not running."));
        }
        else
        {
            _network.Send(request, cancellation, done);
        }
    }

    public void Dispose()
    {
        Task<AccountServer?> starting;
        lock (_lock)
        {
            (_isDisposed, starting) = (true, _starting);
        }

        starting.Result?.Dispose();
    }

    private void StartNow(ServerOptions options)
    {
        lock (_lock)
        {
            if (!_isDisposed)
            {
                _starting = Task.Run(() => TryStart(options));
            }
        }
    }

    private AccountServer? TryStart(ServerOptions options)
    {
        try
        {
            var server = AccountServer.Start(options);
            if (_lastFailure is not null)
            {
                Log.Info("The built-in account server has started after all.");
            }

            return server;
        }
        catch (Exception exception)
        {
            // Each try of a start that keeps failing in the same way would add the same line.
            if (exception.Message != _lastFailure)
            {
                Log.Error($"The built-in account server could not start, so the game goes on without it for now: {exception.Message}");
            }

            _lastFailure = exception.Message;
            _ = Task.Delay(RetryAfter, options.Clock).ContinueWith(_ => StartNow(options), TaskScheduler.Default);
            return null;
        }
    }

    private static int FreePort()
    {
        try
        {
            using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            return ((IPEndPoint)probe.LocalEndPoint!).Port;
        }
        catch (SocketException)
        {
            // The server will fail in the same way, and say so.
            return IPEndPoint.MaxPort;
        }
    }
}
