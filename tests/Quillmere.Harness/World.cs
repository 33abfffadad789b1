using Microsoft.Extensions.Time.Testing;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>
/// What lies outside the game: the clock, the real account server and a scratch folder. Several players can share one, in turn.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>A Tuesday morning in the middle of a month.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 16, 10, 0, 0, TimeSpan.Zero);

    private readonly Lazy<AccountServer> _server;
    private int _players;

    /// <param name="calendar">When the events run; none of them unless given.</param>
    /// <param name="start">The moment at which the clock starts. The local time zone is UTC.</param>
    /// <param name="limits">What the server grants, if not its own limits.</param>
    public World(ServerCalendar? calendar = null, DateTimeOffset? start = null, ServerLimits? limits = null)
    {
        Clock = new(start ?? DefaultStart);
        _server = new(() => AccountServer.Start(new()
        {
            DataDirectory = Path.Combine(Folder, "server"),
            AssetDirectory = AssetFolder.Root,
            Clock = Clock,
            Calendar = calendar ?? ServerCalendar.Closed,
            SkipFsync = true,
            Limits = limits ?? new(),
        }));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quillmere-").FullName;
    public FakeTimeProvider Clock { get; }
    public AccountServer Server => _server.Value;

    /// <summary>A world in which these events have just opened.</summary>
    public static World WithEvents(params CalendarEvent[] events) => new(ServerCalendar.Open(DefaultStart, events));

    /// <summary>A world on the calendar that the game ships with.</summary>
    public static World WithShippedCalendar(DateTimeOffset? start = null, ServerLimits? limits = null) =>
        new(ServerCalendar.Load(Path.Combine(AssetFolder.Root, "server", "calendar.json")), start, limits);

    public string NewDataFolder() => Path.Combine(Folder, $"player{++_players}");

    public void Dispose()
    {
        if (_server.IsValueCreated)
        {
            Server.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
