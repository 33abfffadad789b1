namespace Quillmere.Testing;

/// <summary>One of the computers on which the accounts are played: a game on a data folder of its own, and a watchdog for it.</summary>
internal sealed class Computer(string name, Harness game)
{
    private (HashSet<int> Holds, List<Accounts.Sync> Syncs)? _atKill;

    public string Name => name;

    public Harness Game => game;

    public Watchdog Watchdog { get; } = new(game);

    /// <summary>The id of the account that its game plays, as the soak has seen the sign-ins go.</summary>
    public string Account { get; set; } = "";

    /// <summary>The purchases that its game holds, by their numbers in <see cref="Accounts"/>.</summary>
    public HashSet<int> Holds { get; set; } = [];

    /// <summary>
    /// The copies of its account on the server that its game may descend from: the last that it surely knows of first, then any
    /// that the server took from it since while its answer may not have reached the game.
    /// </summary>
    public List<Accounts.Sync> Syncs { get; set; } = [Accounts.Sync.None];

    /// <summary>Whether it has been started since it was set up.</summary>
    public bool HasStarted { get; set; }

    /// <summary>Whether it has signed in to a profile, since it was set up.</summary>
    public bool IsOnAccount { get; set; }

    /// <summary>What it had as it was closed, for the other computer to be played.</summary>
    public Watchdog.Departure? Left { get; set; }

    /// <summary>Notes that the server took a copy of its game; one whose answer may be lost only adds to what it may descend from.</summary>
    public void Synced(Accounts.Sync sync, bool isSure) => Syncs = isSure ? [sync] : [.. Syncs, sync];

    /// <summary>The snapshot of a kill holds the purchases so far, and what the game knew of the server.</summary>
    public void KeepAtKill() => _atKill = ([.. Holds], [.. Syncs]);

    /// <summary>
    /// A kill takes back the purchases made after its snapshot, as it takes back their goods. What the server took from it meanwhile
    /// stays there, but the game may no longer know of it.
    /// </summary>
    public void TakeBackAtKill()
    {
        if (_atKill is not var (holds, syncs))
        {
            return;
        }

        Holds = holds;
        Syncs = [.. syncs, .. Syncs.Except(syncs)];
    }

    public override string ToString() => $"the {name} computer";
}
