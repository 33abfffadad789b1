using System.Text.RegularExpressions;

namespace Quillmere.Testing;

/// <summary>
/// The coin log as the game reports it, entry by entry as each is made. A kill takes back the entries made after its snapshot,
/// as it takes back the coins.
/// </summary>
public sealed partial class CoinLedger : IDisposable
{
    private const int Shown = 6;

    private readonly List<Entry> _entries = [];
    private readonly Func<double> _seconds;
    private int _kept;
    private long? _start;

    public CoinLedger(Func<double> seconds)
    {
        _seconds = seconds;
        Log.Message += Note;
    }

    /// <summary>Starts the ledger at the balance that the player has.</summary>
    public void Open(long balance)
    {
        _entries.Clear();
        (_start, _kept) = (balance, 0);
    }

    /// <summary>The snapshot of a kill holds the entries so far.</summary>
    public void Keep() => _kept = _entries.Count;

    /// <summary>Forgets the entries that the kill took back.</summary>
    public void TakeBack() => _entries.RemoveRange(_kept, _entries.Count - _kept);

    /// <summary>Throws unless the balance is the start plus every entry since, and each entry says the balance that it left.</summary>
    public void Check(long balance)
    {
        if (_start is not { } start)
        {
            return;
        }

        var sum = start;
        foreach (var entry in _entries)
        {
            sum = entry.IsSet ? entry.Coins : sum + entry.Coins;
            if (entry.Balance != sum)
            {
                throw Mismatch($"the entry at {entry.Seconds:0.00} s says the balance became {entry.Balance}, and the log makes it {sum}");
            }
        }

        if (sum != balance)
        {
            throw Mismatch($"the balance is {balance}, and the log makes it {sum}");
        }
    }

    public int Count => _entries.Count;

    public void Dispose() => Log.Message -= Note;

    private HarnessException Mismatch(string what) => new(
        $"The coin log does not add up: {what}. The last entries: {string.Join("; ", _entries.TakeLast(Shown))}.");

    private void Note(LogEntry entry)
    {
        if (Report().Match(entry.Text) is { Success: true } report)
        {
            _entries.Add(new(
                long.Parse(report.Groups["value"].Value), long.Parse(report.Groups["balance"].Value),
                int.Parse(report.Groups["source"].Value), report.Groups["set"].Value == "True", _seconds()));
        }
    }

    [GeneratedRegex(@"^AddGold log_str:GoldEndV = (?<balance>-?\d+)&value = (?<value>-?\d+)&addIndex = (?<source>-?\d+)&isSetV = (?<set>\w+)$")]
    private static partial Regex Report();

    private sealed record Entry(long Coins, long Balance, int Source, bool IsSet, double Seconds)
    {
        public override string ToString() => $"{(IsSet ? "=" : Coins >= 0 ? "+" : "")}{Coins} (source {Source}) at {Seconds:0.00} s";
    }
}
