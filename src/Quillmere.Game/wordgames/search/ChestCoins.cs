namespace Quillmere.Game;

internal static class ChestCoins
{
    /// <summary>Shows a chest's coins, which are in the balance already, arriving once.</summary>
    public static void Replay(ref int coins, GoldScript counter, Node from)
    {
        if (coins > 0)
        {
            GoldScript.ShowArriving(counter, coins, from.Position);
            coins = 0;
        }
    }
}
