namespace Quillmere.Game;

/// <summary>
/// Coins that are in the balance already and have not been seen arriving yet. While they are on their way, no coin counter
/// shows them, so that the counter which at last counts them in never shows a smaller number than it has shown before.
/// </summary>
/// <remarks>They stop waiting once shown arriving, or once the node that was to show them has gone: counters then simply show them.</remarks>
public sealed class UnshownCoins
{
    private Node? _owner;
    private bool _isShown;

    internal UnshownCoins(Node? owner) => _owner = owner;

    public long Coins { get; private set; }

    /// <summary>The node that is to show them; none for whichever counter is on top.</summary>
    public Node? Owner => _owner;

    public bool IsPending => !_isShown && Coins > 0 && (_owner is null || _owner.Live() is not null);

    internal void Add(long coins) => Coins += Math.Max(0, coins);

    /// <summary>Another node is to show them now.</summary>
    internal void HandTo(Node? owner) => _owner = owner;

    /// <summary>So many of the coins, or all, which a counter counts in from now on.</summary>
    internal long TakeForShowing(long? part = null)
    {
        var taken = Math.Clamp(part ?? Coins, 0, Coins);
        Coins -= taken;
        _isShown = Coins == 0;
        return taken;
    }
}
