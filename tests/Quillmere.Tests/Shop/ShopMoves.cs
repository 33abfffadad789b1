/*
 * Sets up the games that the shop's tests start from and gives short names to what they compare.
 * OnMap and WithoutOffers both launch at level 20 and wait until the game has settled, and the
 * extension members then read the running game.
 */
namespace Quillmere.Tests.Shop;

/// <summary>What the shop's tests share.</summary>
internal static class ShopMoves
{
    /// <summary>
    /// The level is set first, so prepare can still override it.
    /// </summary>
    public static Harness OnMap(Action<Player>? prepare = null, int seed = 1) =>
        Harness.Start(player => (prepare ?? (_ => { }))(player.AtLevel(20)), seed: seed).Settled();

    /// <summary>A game whose server has never sent an offer list.</summary>
    public static Harness WithoutOffers(Action<Player>? prepare = null)
    {
        var game = new Harness();
        // Set before the launch, which already asks for the list.
        game.Network.Answer("getofferlist", Reply.Unreachable);
        return game.Launch(player => (prepare ?? (_ => { }))(player.AtLevel(20))).WaitForMainScene().Settled();
    }

    extension(Harness game)
    {
        public PigGoldSaveData Bank => game.Player.GetPigGoldSaveData();

        public (long Coins, int Bulbs, int Bolts, int Fingers) Belongings =>
            (game.Coins, game.Player.TipsCount, game.Player.FirstTipsCount, game.Player.ClickTipsCount);

        public bool Reported(int source) =>
            game.Network.Sent("tracktaskevent")
                .Exists(request => request.Data!.ToJsonString().Replace("\\u0026", "&").Contains($"addIndex = {source}&"));

        /// <summary>Lets the ad network register.</summary>
        private Harness Settled()
        {
            game.Wait(2.1f);
            return game;
        }
    }
}

internal sealed class NoNetwork : INetwork
{
    public bool IsReachable => false;
}
