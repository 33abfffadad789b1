namespace Quillmere.Testing;

/// <summary>One of the computers on which the account is played: a game on a data folder of its own, and a watchdog for it.</summary>
internal sealed class Computer(string name, Harness game)
{
    private HashSet<int>? _heldAtKill;

    public string Name => name;

    public Harness Game => game;

    public Watchdog Watchdog { get; } = new(game);

    /// <summary>The purchases of the account that its game holds, by their numbers in <see cref="SharedAccount"/>.</summary>
    public HashSet<int> Holds { get; set; } = [];

    /// <summary>Whether it has been started since it was set up.</summary>
    public bool HasStarted { get; set; }

    /// <summary>Whether it has signed in to the account, and so plays it, since it was set up.</summary>
    public bool IsOnAccount { get; set; }

    /// <summary>What it had as it was closed, for the other computer to be played.</summary>
    public Watchdog.Departure? Left { get; set; }

    /// <summary>The snapshot of a kill holds the purchases so far.</summary>
    public void KeepAtKill() => _heldAtKill = [.. Holds];

    /// <summary>A kill takes back the purchases made after its snapshot, as it takes back their goods.</summary>
    public void TakeBackAtKill() => Holds = _heldAtKill ?? Holds;

    public override string ToString() => $"the {name} computer";
}
