namespace Quillmere.Game;

internal static class ChestCoins
{
    /// <summary>The coins of the chest that the last level won, which no counter shows until the next level or the map does.</summary>
    private static UnshownCoins? _unshown;

    /// <summary>Records a won level, with the chest that it may open. Returns the chest's number, or 0 for none.</summary>
    public static int RecordLevel(WordSearchSaveData record, Node game)
    {
        var chest = 0;
        _unshown = GoldScript.KeepUnshown(() => chest = record.AddLevel(), game);
        return chest;
    }

    /// <summary>Shows the last chest's coins, which are in the balance already, arriving once, and clears the screen's note of them.</summary>
    public static void Replay(ref int coins, GoldScript counter, Node from)
    {
        coins = 0;
        GoldScript.ShowArriving(_unshown, from.Position, counter);
        _unshown = null;
    }
}
