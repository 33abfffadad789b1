namespace Quillmere.Server;

/// <summary>What one server grants: enough for a group's busiest moments, and too little for one client to take it over.</summary>
public sealed record ServerLimits
{
    /// <summary>Connections held at once, well below the open files that a process may have.</summary>
    public int Connections { get; init; } = 1024;

    /// <summary>Connections held at once from one address. A game uses one, and a few more while it fetches pictures.</summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>How long a connection may wait for its next request, or for the rest of its headers.</summary>
    public TimeSpan IdleConnection { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>New accounts from one address in a burst: a classroom, or a household, sets up each of its devices once.</summary>
    public int NewAccountsAtOnce { get; init; } = 50;

    /// <summary>How soon one more new account is allowed from an address that has used up its burst.</summary>
    public TimeSpan NewAccountEvery { get; init; } = TimeSpan.FromSeconds(1);
}
