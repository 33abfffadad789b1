/*
 * Runs one long test as a script in which each block of steps is a day. All steps act through the
 * same traveller in the same world, so each finds the progress, coins and date left by those
 * before it, and moving one changes what the calendar offers. Every day but the last closes with
 * EndsTheDayAt, which restarts the game and compares her progress.
 */
namespace Quillmere.Tests.Journey;

/// <summary>Wren's first fifteen days, on the calendar that the game ships with. She closes the game every night.</summary>
public sealed partial class NewPlayerJourney : IDisposable
{
    /// <summary>The Monday on which the calendar's fortnight begins anew.</summary>
    private static readonly DateTimeOffset FirstMorning = new(2027, 3, 15, 10, 0, 0, TimeSpan.Zero);

    private readonly World world = World.WithShippedCalendar(FirstMorning);
    /// <summary>
    /// Screens the diary has already named, so that each is reported as new only once.
    /// </summary>
    private readonly HashSet<string> known = [];
    private readonly Traveller wren;

    /// <summary>
    /// Field initializers run before the constructor body, so the world exists by now.
    /// </summary>
    public NewPlayerJourney() => wren = new(world);

    private Harness Game => wren.Game;

    public void Dispose()
    {
        // Her game runs in the world, so it is closed first. After the full journey this is its
        // second disposal.
        wren.Dispose();
        world.Dispose();
    }

    [Fact]
    public void FromTheFirstWordToASecondComputer()
    {
        LearnsTheWheelAndTheHints();
        FindsBonusWords();
        WatchesAVideoForCoins();
        DoublesAChaptersChestWithAVideo(lastLevel: 10);
        IsInvitedToTheWordSearch();
        EndsTheDayAt(level: 14);

        TakesTheDailyGift();
        OpensHerMail(coins: 100);
        TurnsAFestivalCard();
        EndsTheDayAt(level: 22);

        TakesTheDailyGift();
        IsInvitedToTheDailyPuzzle();
        EndsTheDayAt(level: 29);

        TakesTheDailyGift();
        SolvesTheDailyPuzzle();
        SignsIn();
        FindsHerselfInTheRanking();
        EndsTheDayAt(level: 33);

        TakesTheDailyGift();
        SolvesTheDailyPuzzle();
        SearchesUpToAChest();
        EndsTheDayAt(level: 36);

        TakesTheDailyGift();
        JoinsTheTournament();
        EndsTheDayAt(level: 41);

        TakesTheDailyGift();
        BuysTheLimitedOffer();
        EndsTheDayAt(level: 44);

        TakesTheDailyGift();
        BreaksThePiggyBank();
        EndsTheDayAt(level: 47);

        // No step takes the gift this morning; if it comes up, wren answers it on her way to the
        // invitation.
        PlaysWordFind();
        HasWonSecondPrizeInTheTournament();
        EndsTheDayAt(level: 49);

        TakesTheDailyGift();
        SpinsTheLuckyWheel();
        EndsTheDayAt(level: 51);

        TakesTheDailyGift();
        TendsTheGarden();
        EndsTheDayAt(level: 53);

        TakesTheDailyGift();
        BuysCoinsAndAPack();
        EndsTheDayAt(level: 55);

        TakesTheDailyGift();
        CollectsSuns();
        EndsTheDayAt(level: 57);

        TakesTheDailyGift();
        BuysTheVipPassAndAnEndToAds();
        EndsTheDayAt(level: 60);

        TakesTheDailyGift();
        OpensHerMail(coins: 150);
        FindsANewFestivalAndNoAds();
        // Has to precede the last step, which closes the game that these checks read.
        HasMetEveryGuideAndEveryCoinIsAccountedFor();
        CarriesOnAtASecondComputer();
    }

    /// <summary>Plays on, claims the day's quests, and finds everything as she left it in the morning.</summary>
    private void EndsTheDayAt(int level)
    {
        wren.PlayTo(level);
        wren.GoToMap();
        ClaimsHerQuests();

        // Taken after the quests are claimed, since their rewards change the balance that must
        // survive the night.
        var evening = (wren.Reached, Game.Coins, Game.Player.Score);
        // Written before she sleeps, or the entry would carry the next day's number.
        WriteDiary();
        wren.Sleep();
        Assert.Equal(evening, (wren.Reached, Game.Coins, Game.Player.Score));
    }

    /// <summary>
    /// Days are counted in full 24 hours from ten on the first morning: that evening gives 0 + 1,
    /// and the next day, started at ten, 1 + 1. Filtering with known.Add also records the names.
    /// </summary>
    private void WriteDiary() => TestContext.Current.TestOutputHelper!.WriteLine(
        $"Day {(world.Clock.GetUtcNow() - FirstMorning).Days + 1}: level {wren.Reached}, {Game.Coins} coins. "
        + $"New: {string.Join(", ", wren.Seen.Where(known.Add))}");

    private void HasMetEveryGuideAndEveryCoinIsAccountedFor()
    {
        // The last day has no EndsTheDayAt, so its entry is written here.
        WriteDiary();
        string[] guides =
        [
            "Tutorial", "TutorialLevel3", "TutorialLevel4", "FirstGetBonusUI", "GetGoldTipsUI", "RemoveAdTips", "TutorialFirstTips",
            "TutorialTipsHalfPay", "DailyQuestTutorial", "TutorialDailyQuestFinish", "DPCTutorialTip", "DPCTutorialUI",
            "TutorialDailyPuzzleFinish", "TutorialButterFlyVideo", "FirstGetNoThreeBonusUI", "HuoDongWordSearchTutorialUI",
            "HuoDongWordSearchTutorialUseItem", "HuoDongWordFindTutorial", "HuoDongTutorial01", "HuoDongTutorial02", "TutorialNPC",
            "HuoDongGardonTutorial01", "TutorialHuoDongTournament03", "HuoDongTournamentTutorial04", "LuckyDrawTutorial",
        ];
        // Except leaves just the guides she missed, so a failure names them.
        Assert.Empty(guides.Except(wren.Seen));
        Assert.True(wren.CoinsCountedIn(CounterSource.QuestReward) > 0 && wren.CoinsCountedIn(CounterSource.Level) > 0);
        // The sum starts from nothing, so the 200 coins she began with must be in the ledger too.
        Assert.Equal(Game.Coins, wren.Ledger.Sum(entry => entry.Coins));

        // Coins are logged once, as they are credited: only spending takes any out.
        Assert.All(wren.Ledger.Where(entry => entry.Coins < 0), entry => Assert.Equal(CoinSource.Spend, entry.Source));
    }
}
