/*
 * Checks that no coin counter steps back to a smaller number while coins arrive. Ways pairs a
 * readable name with a Way: the moves that earn the coins, and optionally changes to the player, a
 * calendar event or a starting time. WaysIn feeds the names to the single theory, which settles a
 * fresh game on the map, attaches a CounterWatch and plays the moves. Afterwards the coins must
 * have grown and the counters must agree with the total.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Shop;

public sealed class ArrivingCoinsTests
{
    /// <summary>
    /// The level whose end gives a chapter's chest; the chapter entries start the player here and
    /// pass it.
    /// </summary>
    private const int ChapterEnd = 10;

    /// <summary>Each way that coins come in, from a player at level 20 with 200 coins and a video ready.</summary>
    private static readonly Dictionary<string, Way> Ways = new()
    {
        ["the shop's free coins"] = new(game =>
        {
            game.OpenShop();
            game.Tap("FreeCoins");
            WatchAndClaim(game);
        }),
        ["the word search's first chest"] = new(game => WinSearch(game), player => player.WithWordSearchesDone(4)),
        ["the word search's tenth"] = new(game => WinSearch(game), player => player.WithWordSearchesDone(9)),
        ["the day's last chest, on the search's map"] = new(game => WinSearch(game), player => player.WithWordSearchesDone(49)),
        ["a chapter's chest, on the map"] = new(PassLevel(ChapterEnd), player => player.AtLevel(ChapterEnd)),
        ["a chapter's chest, doubled by a video"] = new(
            game =>
            {
                // PassLevel only builds the moves, so the result is called with the game straight
                // away. Tapping the video button in place of Next leads to the doubled reward.
                PassLevel(ChapterEnd, button: "Result/Video")(game);
                WatchAndClaim(game);
            },
            player => player.AtLevel(ChapterEnd)),
        ["the level's own video"] = new(game =>
        {
            game.OpenLevel(20);
            AdsManager.OfferVideoCoins(CounterSource.LevelVideo);
            game.Tap("TipsUI/Confirm");
        }),
        ["the bonus words' jar"] = new(game =>
        {
            // Set before the level opens, so that the jar can be claimed without finding the
            // words.
            game.Player.CollectedBonusCount = 5;
            game.OpenLevel(20);
            game.Tap("Bonus");
            game.Wait(0.5f);
            game.Tap("BonusUI/Claim");
        }),
        ["a gift in the mail"] = new(game =>
        {
            game.OpenSidePage("MailBtn");
            game.Tap("Claim");
        }),
        ["the wheel"] = new(game =>
        {
            game.Tap("LuckyDrawBtn");
            game.Wait(1.5f);
            game.Tap("Spin");
            game.ConfirmPurchase();
            game.WaitFor("LuckyDrawUI/Ok", 15);
            game.Tap("LuckyDrawUI/Ok");
        }),
        ["the piggy bank"] = new(
            game =>
            {
                // Filled ahead of the level, so that solving it brings up the bank's offer before
                // the result.
                game.Bank.AddGoldNum(2399);
                game.OpenLevel(20);
                game.SolveLevel();
                game.WaitFor("PiggyBank/Buy");
                game.Wait(3);
                game.Tap("PiggyBank/Buy");
                game.ConfirmPurchase();
                game.WaitFor("PiggyBank/Next", 10);
                game.Wait(2.5f);
                game.Tap("PiggyBank/Next");
                game.WaitForResult();
                game.Tap("Result/Next");
            },
            player => player.WithPiggyBank()),
        ["a quest's stage"] = new(game => ClaimQuest(game, "Collect")),
        ["a quest's stage, with a video"] = new(game =>
        {
            ClaimQuest(game, "DailyQuestRewardUI/Video");
            WatchAndClaim(game);
        }),
        ["the login gift"] = new(
            game =>
            {
                game.Tap("DailyRewardBtn");
                game.Tap("Box2");
                game.WaitFor("Collect");
                game.Tap("Collect");
            },
            player => player.With(info => (info.IsGetDailyReward, info.DailyRewardDayNew) = (0, 2))),
        ["the festival's grand prize"] = new(
            game =>
            {
                // Puts the grand prize straight among the items won, so its reward window opens
                // without playing for it.
                game.Festival.card_gotItem[2] = HuoDongSaveData.BigReward;
                game.Tap("FestivalBtn");
                game.WaitFor("HuoDongRewardUI");
                game.Wait(1);
                game.Tap("HuoDongRewardUI/Claim");
            },
            player => player.AtLevel(31),
            CalendarEvent.Festival),
        ["a flower bed of the garden"] = new(
            game =>
            {
                game.Garden.AddItem(7);
                game.Tap("GardenBtn");
                game.WaitFor("HuoDongGardonGetGold");
                game.Wait(1);
                game.Tap("Claim");
            },
            Event: CalendarEvent.Garden),
        ["a milestone of the word find"] = new(
            game =>
            {
                game.OpenWordFind();
                game.Tap("HuoDongWordFind/Play");
                // Thirty finds reach a milestone without being played. Its coins come on the way
                // back to the menu, hence the wait for that state.
                game.WordFind.AddGameGetNum(30);
                game.Escape();
                game.WaitUntil(() => game.WordFind.CurrentUIState == HuoDongWordFind.UIState.Menu, 45);
            },
            Event: CalendarEvent.WordFind),
        ["the month's picture"] = new(
            game =>
            {
                // The player below holds 17 results worth 1 + 16 × 3 = 49 stars, and the start is
                // pinned to the 18th of the month, so the award does not depend on the day the
                // test runs.
                game.OpenDailyPuzzle();
                game.SolveDailyPuzzle();
                game.WatchAward();
            },
            player => player.AtLevel(40).WithPuzzleStars([1, .. Enumerable.Repeat(3, 16)]),
            Start: new DateTimeOffset(2024, 3, 18, 10, 0, 0, TimeSpan.Zero)),
        ["a mark of the sun"] = new(
            game =>
            {
                game.Tap("SunBtn");
                game.Step(2);
                // Set after the sun's page has opened, so that the one win below is enough to
                // reach a mark.
                game.Suns.HuoDongItemAmount = 7;
                game.PlaySunLevel();
                game.WinSunLevel();
            },
            Event: CalendarEvent.Sun),
    };

    /// <summary>
    /// Passes names and not the ways themselves, since a Way holds delegates, which the test runner
    /// can neither store nor show usefully.
    /// </summary>
    public static TheoryData<string> WaysIn => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void NoCounterShowsASmallerNumberAfterALargerOneWhileCoinsArrive(string way)
    {
        var (play, prepare, calendar, start) = Ways[way];
        // An event brings its own world and Start is then ignored, so a way should give one or the
        // other.
        using var world = calendar is { } kind ? World.WithEvents(kind) : new World(start: start);
        using var game = Harness.Start(
            player =>
            {
                // Comes before prepare, which may then replace the level, as the month's picture
                // does with 40.
                player.AtLevel(20);
                prepare?.Invoke(player);
            },
            world);
        game.SettleMap();
        // The counters must be at rest before the watch begins, so that what it records comes from
        // the moves alone.
        game.Wait(1.1f);
        var before = game.Coins;
        using var watch = new CounterWatch(game);

        play(game);
        // Lets the last coins land; checked earlier, a counter could still be on its way up to the
        // total.
        game.Wait(4);
        Assert.Empty(watch.StepsBack);
        Assert.True(game.Coins > before);
        Assert.All(Scene.FindAll<GoldScript>(), counter => Assert.Equal(game.Coins, counter.Shown));
    }

    private static void WatchAndClaim(Harness game)
    {
        game.FinishVideo();
        game.Wait(1);
        game.Tap("TipsUI/Confirm");
    }

    /// <summary>
    /// The entries prepare 4, 9 or 49 finished searches, so this win is the fifth, tenth or
    /// fiftieth, each of which gives a chest.
    /// </summary>
    private static void WinSearch(Harness game)
    {
        game.OpenWordSearch();
        game.WinWordSearch();
        game.Wait(3);
        game.Tap("HuoDongWordSearchResult/Next");
    }

    /// <summary>
    /// Returns the moves instead of making them, so that it can stand directly as a way's Play.
    /// </summary>
    private static Action<Harness> PassLevel(int level, string button = "Result/Next") => game =>
    {
        game.OpenLevel(level);
        game.SolveLevel();
        game.WaitForResult();
        game.Wait(1);
        game.Tap(button);
    };

    private static void ClaimQuest(Harness game, string button)
    {
        game.GiveQuests(4);
        // Twelve passed levels make the fourth quest claimable without playing them; the button
        // then chooses between the plain reward and the one with a video.
        game.Quests.PassLevel_num = 12;
        game.Tap("DailyQuestBtn");
        game.Tap("Quest4/Claim");
        game.Wait(3);
        game.Tap(button);
    }

    /// <summary>
    /// Where the optional parts are null, the game starts at level 20, with no event and at the
    /// world's own default time.
    /// </summary>
    private sealed record Way(Action<Harness> Play, Action<Player>? Prepare = null, CalendarEvent? Event = null, DateTimeOffset? Start = null);
}
