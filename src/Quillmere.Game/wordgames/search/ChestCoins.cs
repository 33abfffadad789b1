namespace Quillmere.Game;

internal static class ChestCoins
{
    /// <summary>Shows coins arriving that are in the balance already: they are taken out, and the counter pays them back in.</summary>
    public static void Replay(ref int coins, GoldScript counter, Node from, int debitSource, int counterSource)
    {
        if (coins > 0)
        {
            counter.TakeBack(coins, debitSource);
            counter.Receive(coins, from.Position, counterSource);
            coins = 0;
        }
    }
}
