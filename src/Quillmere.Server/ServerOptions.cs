using System.Net;

namespace Quillmere.Server;

/// <summary>How to run an <see cref="AccountServer"/>.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the database lives. It is created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The <c>assets</c> folder, which holds <c>settings.json</c> and <c>server/</c>. Unset, it is searched for.</summary>
    public string? AssetDirectory { get; init; }

    public string Bind { get; init; } = IPAddress.Loopback.ToString();

    /// <summary>0 takes a free port.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The signing suffix. Unset, it is <c>QUILLMERE_HASHSTR</c> or else "HashStr" of <c>settings.json</c>.</summary>
    public string? HashStr { get; init; }

    /// <summary>Takes the place of <c>server/calendar.json</c>.</summary>
    public ServerCalendar? Calendar { get; init; }

    /// <summary>Never waits for the disk. Data then survives a killed process but not a power cut, which suits tests.</summary>
    public bool SkipFsync { get; init; }

    public ServerLimits Limits { get; init; } = new();

    public string WordNetDirectory { get; init; } = "/usr/share/wordnet";

    public string WordListDirectory { get; init; } = "/usr/share/dict/scowl";

    /// <summary>Hears of the server's own failures, on any thread. Requests are never logged, since they hold secrets.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
