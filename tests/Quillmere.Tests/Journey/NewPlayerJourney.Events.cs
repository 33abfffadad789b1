/*
 * Plays the festival, tournament, word find, garden and suns, and checks their gains with
 * AssertPays or the coin ledger. Some steps lean on earlier days: the second prize needs the
 * tournament joined, and the new festival needs a card turned and an advertisement met.
 */
namespace Quillmere.Tests.Journey;

// The five events, as the calendar brings them.
public sealed partial class NewPlayerJourney
{
    private const int LanternsPerCard = 5;

    private void TurnsAFestivalCard()
    {
        // Turning the card must leave no lanterns, so gathering six instead of five would fail the
        // last check.
        while (Game.Festival.HuoDongItemAmount < LanternsPerCard)
        {
            Assert.True(wren.Reached < 25, "The lanterns come too seldom.");
            wren.PlayTo(wren.Reached + 1);
        }

        wren.Visit("FestivalBtn");
        AssertPays(() =>
        {
            wren.Tap("HuoDongUI/Card_4");
            wren.Tap("HuoDongUI/Card_4/Collect");
        });
        Assert.Equal(0, Game.Festival.HuoDongItemAmount);
    }

    private void JoinsTheTournament()
    {
        wren.Visit("TournamentBtn");
        // Her three levels must score between 12 and 900 to put her second, in the row Item_2_my.
        Game.AddRivals(("Marigold", 900), ("Otter Pete", 12));
        wren.Tap("HuoDongTournamentFirstUI/Play");
        wren.PlayTo(wren.Reached + 3);
        wren.Visit("TournamentBtn");
        wren.Tap("HuoDongTournamentUI/Item_2_my");
        wren.WaitFor("HuoDongTournamentChangeName");
        Game.Type("Wren");
        wren.Tap("HuoDongTournamentChangeName/Ok");
        Game.WaitUntil(() => Game.Find("Item_2_my").Require<HuoDongTournamentUIItem>().name_txt.Text == "Wren");
    }

    private void HasWonSecondPrizeInTheTournament()
    {
        wren.GoToMap();
        // The prize screen may already have been answered on the way, so Seen and the ledger are
        // asked instead.
        Assert.Contains("HuoDongTournamentRewardUI", wren.Seen);
        Assert.Equal((2, 600), (Game.Tournament.MyRank, wren.CoinsCountedIn(CounterSource.TournamentOnMap)));
    }

    private void PlaysWordFind()
    {
        wren.Tap("HuoDongGardonTutorial01/Go");
        AssertPays(() =>
        {
            wren.Tap("HuoDongWordFind/Play");
            wren.Tap("HuoDongWordFindTutorial/GotIt");
            Game.CatchWords(rows: 14);
            Game.WaitUntil(() => Game.WordFind.CurrentUIState == HuoDongWordFind.UIState.Menu, seconds: 60);
        });
    }

    private void TendsTheGarden()
    {
        wren.Visit("GardenBtn");
        AssertPays(amount: 50, doing: () =>
        {
            // Both levels lie inside the measured action, so other coins gained or spent there
            // would upset the exact 50.
            for (var level = 0; level < 2; level++)
            {
                wren.Tap("HuoDongGardonUI/Play");
                wren.PlayUntil("HuoDongGardonUI");
            }

            wren.Tap("HuoDongGardonGetGold/Claim");
        });
        Assert.Equal(6, Game.Garden.HuoDongItemAmount);
    }

    private void CollectsSuns()
    {
        wren.Visit("SunBtn");
        AssertPays(() =>
        {
            while (Game.Suns.HuoDongItemAmount < Game.Suns.GetRewardItem()[0])
            {
                wren.Tap("HuoDongSunUI/Play");
                wren.PlayUntil("HuoDongSunUI");
            }
        });
    }

    private void FindsANewFestivalAndNoAds()
    {
        wren.Visit("FestivalBtn");
        wren.WaitFor("HuoDongUI");
        Assert.Equal(("", 0), (Game.Festival.CardAt(4), Game.Festival.HuoDongItemAmount));

        // Removing the name proves that an advertisement was met earlier, and lets the check below
        // notice a new one.
        Assert.True(wren.Seen.Remove("InterstitialAd"));
        wren.PlayTo(63);
        Assert.False(wren.Seen.Contains("InterstitialAd") || Game.IsShowing("BannerAd"));
        Assert.True(Game.Festival.HuoDongItemAmount > 0);
    }
}
