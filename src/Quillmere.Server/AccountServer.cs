using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quillmere.Server;

/// <summary>A running account server: commands by POST, files and profile pictures by GET.</summary>
public sealed class AccountServer : IDisposable
{
    /// <summary>The name of the database within <see cref="ServerOptions.DataDirectory"/>.</summary>
    public const string DatabaseFile = "server.db";

    private static readonly TimeSpan ShutdownLimit = TimeSpan.FromSeconds(1);

    private readonly WebApplication _host;
    private readonly Database _database;
    private readonly AddressLimits _limits;
    private readonly Router _router;
    private bool _disposed;

    private AccountServer(WebApplication host, Database database, AddressLimits limits, Router router, ServerCalendar calendar, int connections)
    {
        _host = host;
        _database = database;
        _limits = limits;
        _router = router;
        Calendar = calendar;
        Connections = connections;
        Url = host.Urls.First() + "/";
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Url { get; }

    public ServerCalendar Calendar { get; }

    /// <summary>The connections held at once: <see cref="ServerLimits.Connections"/>, where the process may open as many files.</summary>
    public int Connections { get; }

    /// <summary>Returns once the server listens. Throws when an asset, the database or the address cannot be used.</summary>
    public static AccountServer Start(ServerOptions options)
    {
        var address = IPAddress.TryParse(options.Bind, out var parsed)
            ? parsed
            : throw new ArgumentException($"\"{options.Bind}\" is not an IP address.");
        var endPoint = new IPEndPoint(address, options.Port);
        var assets = new ServerAssets(options.AssetDirectory);
        var signer = new Signer(options.HashStr ?? assets.ReadHashStr());
        var calendar = options.Calendar ?? ServerCalendar.Load(assets.Calendar);
        var offers = Offer.LoadAll(assets.Offers);
        var scores = ScoreLimits.Load(assets.Scores);
        var files = new FileFolder(assets.Files);

        var database = new Database(Path.Combine(options.DataDirectory, DatabaseFile), options.SkipFsync);
        var limits = new AddressLimits(options.Limits);
        var connections = options.Limits.ConnectionsWithin(OpenFiles.Raise());
        Router? router = null;
        try
        {
            var saves = new SaveFolder(options.DataDirectory, options.SkipFsync);
            var commands = new CommandTable(database, options, signer, calendar, offers, scores, files, limits, saves);
            router = new Router(commands, signer, files, saves, limits, options.Limits, options.Log);
            var host = Listen(endPoint, options.Limits with { Connections = connections }, limits, router);
            return new AccountServer(host, database, limits, router, calendar, connections);
        }
        catch
        {
            router?.Dispose();
            limits.Dispose();
            database.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        using var limit = new CancellationTokenSource(ShutdownLimit);
        Await(() => _host.StopAsync(limit.Token));
        Await(() => _host.DisposeAsync().AsTask());
        _router.Dispose();
        _limits.Dispose();
        _database.Dispose();
    }

    private static WebApplication Listen(IPEndPoint endPoint, ServerLimits limits, AddressLimits byAddress, Router router)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.AddRequestDecompression();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;

            // Kestrel closes a connection beyond the limit as soon as it is accepted, so the listening socket stays free.
            kestrel.Limits.MaxConcurrentConnections = limits.Connections;
            kestrel.Limits.MinRequestBodyDataRate = new(limits.SlowestBody, limits.SlowBodyGrace);
            kestrel.Limits.KeepAliveTimeout = limits.IdleConnection;
            kestrel.Limits.RequestHeadersTimeout = limits.IdleConnection;
            kestrel.Listen(endPoint, listen => listen.Use(byAddress.HoldConnections));
        });

        var host = builder.Build();

        // A compressed body is held to the same size once it is unpacked as a plain one.
        host.Use(router.LimitBody);
        host.UseRequestDecompression();
        host.Run(router.Handle);
        try
        {
            Await(() => host.StartAsync());
            return host;
        }
        catch
        {
            ((IDisposable)host).Dispose();
            throw;
        }
    }

    // On the thread pool, so that the caller's synchronisation context cannot deadlock the wait.
    private static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
