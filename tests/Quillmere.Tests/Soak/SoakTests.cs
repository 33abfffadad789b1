/*
 * Runs random play from fixed seeds, and tests the tools that judge such play: Watchdog,
 * CoinLedger and WayBack. The tool tests first show that a sound game passes, then plant a fault
 * by hand and expect a HarnessException whose message names it. Watchdog faults are checked twice
 * with more than Watchdog.Grace between, because a state that is wrong for a moment may be
 * legitimate.
 */
namespace Quillmere.Tests.Soak;

public class SoakTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    public static TheoryData<int> KilledSeeds => [1, 2, 3, 6];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothing(int seed)
    {
        // Failure is null after a clean run; otherwise the assertion prints it with the command
        // that replays the same seed.
        var failure = SoakRun.Play(seed, minutes: 2).Failure;
        Assert.True(failure is null, $"{failure}\nReplay: scripts/soak --replay {seed} --minutes 2");
    }

    [Theory]
    [MemberData(nameof(KilledSeeds))]
    public void RandomKillsLoseNothing(int seed)
    {
        var failure = SoakRun.Play(seed, minutes: 2, kills: true).Failure;
        Assert.True(failure is null, $"{failure}\nReplay: scripts/soak --replay {seed} --minutes 2 --kills");
    }

    [Theory]
    [InlineData("the back key is off")]
    [InlineData("game time is held")]
    [InlineData("is still lifted")]
    [InlineData("the counter")]
    [InlineData("Progress was lost")]
    public void TheWatchdogNotices(string fault)
    {
        using var game = Harness.Start(player => player.AtLevel(6));
        var watchdog = new Watchdog(game);
        game.SettleMap();
        // Must pass before anything is tampered with, so that a later complaint can come only from
        // the planted fault.
        watchdog.Check();

        // The fault string both selects what to break and is the text expected in the complaint.
        // The other settings get their ordinary values, so one case plants one fault.
        WordGlobal.DisableBackKey = fault == "the back key is off";
        GameTime.Scale = fault == "game time is held" ? 0 : 1;
        game.Find("RankBtn").SortingOrder = fault == "is still lifted" ? Layer.Lifted : null;
        game.Map.SetAddGoldState(fault == "the counter");

        // Neither the coins nor the score can fall below 0 any longer: each reads within its range, so there is no such fault to make.
        game.Player.AddGold(1, CoinSource.Spend);
        // Takes the highest level from 6 to 5 in the one case that looks for lost progress.
        game.Player.MaxPlayLevel -= fault == "Progress was lost" ? 1 : 0;

        var complaint = Assert.Throws<HarnessException>(() =>
        {
            watchdog.Check();
            game.Wait(Watchdog.Grace + 1);
            watchdog.Check();
        });
        Assert.Contains(fault, complaint.Message);
    }

    [Fact]
    public void TheWatchdogLetsCoinsWaitForTheScreenThatShowsThemButNotForOneThatIsHidden()
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(200));
        var watchdog = new Watchdog(game);
        game.SettleMap();
        var screen = game.Find("RankBtn");
        // Adds 25 coins to the balance while the counter goes on showing 200, which the watchdog
        // accepts for as long as the given screen is active.
        GoldScript.CreditBeforeShowing(25, CounterSource.QuestReward, screen);
        watchdog.Check();
        game.Wait(Watchdog.Grace + 1);
        watchdog.Check();
        Assert.Equal(200, game.Map.GoldItem.Shown);

        // With the screen hidden nothing is left to show the coins, so the same gap of 200 against
        // 225 becomes a fault once the grace has passed.
        screen.SetActive(false);
        var complaint = Assert.Throws<HarnessException>(() =>
        {
            watchdog.Check();
            game.Wait(Watchdog.Grace + 1);
            watchdog.Check();
        });
        Assert.Contains("stays at 200 with 225 coins", complaint.Message);
    }

    [Fact]
    public void TheWatchdogNoticesWhatAKillLost()
    {
        using var game = Harness.Start(player => player.AtLevel(6).WithCoins(500));
        var watchdog = new Watchdog(game);
        game.OpenLevel(6);
        game.Swipe(game.WordsLeft[0]);
        watchdog.Check();
        Watchdog.KillSnapshot? before = null;
        // The snapshot is taken inside the callback, as part of the kill, and is compared with the
        // game launched afterwards.
        game.EndAsKilled(() => before = watchdog.AtKill());
        game.Launch().WaitForMainScene();
        watchdog.AfterKill(before!);

        // One coin less than the snapshot's 500 is enough to count as a loss.
        game.Player.AddGold(-1, CoinSource.Spend);
        var loss = Assert.Throws<HarnessException>(() => watchdog.AfterKill(before!));
        Assert.Contains("coins went from 500 to 499", loss.Message);

        // As if the level had lost a word that it had before the kill.
        var level = before!.Level!;
        // Holdings are read anew at 499 coins so that the missing coin is not reported again.
        // AfterKill accepts the doctored level; the missing word comes to light when the level is
        // opened and checked.
        watchdog.AfterKill(before with { Holdings = Holdings.Of(game.Player), Level = level with { Words = [.. level.Words, "QUILL"] } });
        game.OpenLevel(6);
        var lostWord = Assert.Throws<HarnessException>(watchdog.Check);
        Assert.Contains("the level 6 was killed and lacks the word QUILL", lostWord.Message);
    }

    [Fact]
    public void TheCoinLedgerAddsUpAcrossAKill()
    {
        using var game = Harness.Start(player => player.AtLevel(6).WithCoins(500));
        using var ledger = new CoinLedger(() => game.Stage.RealTime);
        Log.Enabled = true;
        ledger.Open(game.Coins);
        game.Player.AddGold(25, CoinSource.DailyReward);
        // Marks the point that TakeBack returns to: 500 + 25 = 525 is kept, while the 100 spent
        // next is not.
        ledger.Keep();
        game.Player.AddGold(-100, CoinSource.Spend);
        ledger.Check(game.Coins);

        // The kill takes back the coins spent after its snapshot, and their entry with them.
        game.Player.AddGold(100, CoinSource.Spend);
        ledger.TakeBack();
        ledger.Check(game.Coins);

        // With logging off the 10 coins reach the balance, 535, but not the ledger, which stays at
        // 525.
        Log.Enabled = false;
        game.Player.AddGold(10, CoinSource.DailyReward);
        Log.Enabled = true;
        var mismatch = Assert.Throws<HarnessException>(() => ledger.Check(game.Coins));
        Assert.Contains("the balance is 535, and the log makes it 525", mismatch.Message);
        Assert.Contains($"+25 (source {CoinSource.DailyReward})", mismatch.Message);
    }

    /// <summary>Whichever way the dice fall, the way back moves the console off the map's levels rather than wheel under it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheWayBackFindsTheLevelsUnderTheConsole(int seed)
    {
        using var game = Harness.Start(player => player.AtLevel(18).With(info => info.showTestLog = 1));
        game.SettleMap();
        var levels = game.ReachableButtons.Where(button => button.Name == "SelItem" || button.Get<PointItem>() is not null).ToList();
        Assert.Contains(levels, level => level.Name == "SelItem");

        // The console opened over every level and over the middle of the map, where the wheel turns it.
        game.Tap("TestLog/Fps");
        var (console, left, top) = (
            game.Find<TestLog>(), levels.Min(level => level.CanvasBounds.Min.X), levels.Max(level => level.CanvasBounds.Max.Y));
        var window = console.ExpandedWindow.CanvasBounds;
        // Puts the window's left edge 20 beyond the leftmost level and its top edge 20 above the
        // highest one. Taking 0 into both bounds keeps the canvas origin inside those edges too.
        // With left at -300 and the window starting at -100, the shift is -220 and the new edge
        // -320.
        console.Node.AnchoredPosition += new Vector2(Math.Min(left, 0) - 20 - window.Min.X, Math.Max(top, 0) + 20 - window.Max.Y);
        game.Step();
        // Establishes the dead end: the map is open, yet the console blocks every level.
        Assert.DoesNotContain(levels, Sight.CanReach);
        Assert.NotNull(Sight.OpenMap);

        var dice = new Dice(seed);
        new WayBack(game, new(game, dice, _ => { }, game.Restart), dice, new(game)).Walk();
        Assert.Equal(18, game.Player.CurrentLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeedDecidesARun(bool kills)
    {
        var (first, second) = (SoakRun.Play(16, minutes: 3, kills: kills), SoakRun.Play(16, minutes: 3, kills: kills));
        Assert.Equal((first.Fingerprint, first.Kills), (second.Fingerprint, second.Kills));
        // Kills must occur exactly when asked for; otherwise two runs without any would match and
        // prove nothing about them.
        Assert.Equal(kills, first.Kills > 0);
    }
}
