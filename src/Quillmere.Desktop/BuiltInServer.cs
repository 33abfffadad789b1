using System.Net;
using System.Net.Sockets;
using Quillmere.Server;

namespace Quillmere.Desktop;

/// <summary>
/// The account server inside the game's process. It starts while the window opens, and as the game's transport it
/// holds requests back until it listens. If it cannot start, they fail and the game plays on.
/// </summary>
internal sealed class BuiltInServer : IHttpTransport, IDisposable
{
    private readonly NetworkTransport _network = new();
    private Task<AccountServer?> _starting = Task.FromResult<AccountServer?>(null);

    public Uri Address { get; } = new($"http://{IPAddress.Loopback}:{FreePort()}/");

    public void Start(string dataDirectory, TimeProvider clock) => _starting = Task.Run(() =>
    {
        try
        {
            return AccountServer.Start(new() { DataDirectory = dataDirectory, Port = Address.Port, Clock = clock });
        }
        catch (Exception exception)
        {
            Log.Error($"The built-in account server could not start, so the game goes on without it: {exception.Message}");
            return null;
        }
    });

    public async void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done)
    {
        if (request.RequestUri?.Authority == Address.Authority && await _starting is null)
        {
            done(HttpResult.Failed("The built-in account server is not running."));
        }
        else
        {
            _network.Send(request, cancellation, done);
        }
    }

    public void Dispose() => _starting.Result?.Dispose();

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
