/*
 * Plays the sun event from the map to its rewards through a running game. The round held in _round
 * supplies the game; the tests tap, swipe and wait through it, then read the saved record in
 * Game.Suns and the suns drawn in the open level through Layer. Layer exists once a sun level is
 * open, so PlaySunLevel has to come before it. xUnit builds a new instance of the class for each
 * test, so every test gets a round of its own, which Dispose ends.
 */
using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

public sealed class SunTests : IDisposable
{
    private readonly EventRound _round = new(CalendarEvent.Sun);

    private Harness Game => _round.Game;
    /// <summary>
    /// Looked up at each use, so it follows the level that is open now; before PlaySunLevel it
    /// would be null.
    /// </summary>
    private HuoDongSunMainUI Layer => Game.Level.huodong_sun_main!;

    public void Dispose() => _round.Dispose();

    [Fact]
    public void FromTheMapToTheLastRewardAndIntoACleanRound()
    {
        var (bulbs, picks) = (Game.Player.TipsCount, Game.Player.ClickTipsCount);
        // The Play button stays until the event is finished, so its absence ends the loop.
        while (Game.IsShowing("HuoDongSunUI/Play"))
        {
            var before = Game.Suns.HuoDongItemAmount;
            Game.PlaySunLevel();
            Game.WinSunLevel();
            Assert.InRange(Game.Suns.CurLevelGetSun, 3, 30);
            // The total stops at the goal of 60: with 50 before and 15 from the level it becomes
            // 60, not 65.
            Assert.Equal(Math.Min(60, before + Game.Suns.CurLevelGetSun), Game.Suns.HuoDongItemAmount);
        }

        // 730 is the whole purse and not a difference, so coins from any other source in this run
        // would fail it.
        Assert.Equal((730, bulbs + 1, picks + 1), (Game.Coins, Game.Player.TipsCount, Game.Player.ClickTipsCount));
        Assert.Empty(Game.Suns.GetNeedGetRewardIndex());
        Game.Escape();
        Game.Wait(2);
        Assert.True(Game.IsShowing("LevelMapUI"));
        Assert.False(Game.IsShowing("SunBtn") || Game.IsShowing("MainUI"));

        _round.Restart(after: TimeSpan.FromDays(7));
        // The record starts from zero when the next round comes a week later.
        Assert.Equal((0, 0), (Game.Suns.HuoDongItemAmount, Game.Suns.GetRewardCount));
        Assert.True(Game.CanTap("HuoDongSunUI/Play"));
    }

    [Fact]
    public void SunsSitOnHiddenCellsAndAreReplacedAsTheyAreCollected()
    {
        Game.PlaySunLevel();
        // Counts the suns by word, so two suns on one word would give less than 3.
        Assert.Equal(3, Layer.PlacedSuns.DistinctBy(sun => sun.crossWordItem).Count());
        // The first cell of each carrying word shows its letter, while the loop below expects the
        // sun's own cell to be an empty slot.
        Assert.All(Layer.PlacedSuns, sun =>
            Assert.Equal(ItemScript.LetterShown, Game.Level.CellView(sun.crossWordItem.CellAt(0))!.imgState));
        // Stops at the last word, or earlier if no sun is left, because a finished level would
        // take the layer away.
        while (Game.WordsLeft.Count > 1 && Layer.PlacedSuns.FirstOrDefault() is { } next)
        {
            var score = Layer.GetSunScore();
            Game.Swipe(next.crossWordItem.Word, thenWait: 1.5f);
            Assert.True(Layer.GetSunScore() > score);
            // The bounds shrink with the words left: five words allow 1 to 3 suns, two words 1 to
            // 2, one word exactly 1.
            Assert.InRange(Layer.PlacedSuns.Count(), Math.Min(1, Game.WordsLeft.Count), Math.Min(3, Game.WordsLeft.Count));
            Assert.All(Layer.PlacedSuns, sun => Assert.Equal(ItemScript.EmptySlot, Game.Level.CellView(sun.Place)!.imgState));
        }
    }

    [Fact]
    public void SavedSunsAreRestoredAndDamagedOnesSkipped()
    {
        Game.PlaySunLevel();
        var sun = Layer.PlacedSuns.First();
        var saved = $"{sun.Place.Key}_{sun.crossWordItem.Word}&";
        // One good entry is followed by four damaged ones: an unknown word, a coordinate that is
        // no number, a cell far off the grid and an entry without a word. The good one has to come
        // back unchanged, and the score of 4 with it.
        Layer.Init(new() { HDSunPos = $"{saved}1_1_QQQ&x_1_{Game.WordsLeft[0]}&99_99_{Game.WordsLeft[0]}&2_2&", CurSunScore = 4 });
        Game.Wait(1);
        Assert.Equal((saved, 4), (Layer.GetSunPos(), Layer.GetSunScore()));
    }

    [Fact]
    public void OnlyAFinishedLevelAddsItsSunsAndEscapeCannotLoseThem()
    {
        Game.PlaySunLevel();
        // Two words stay unsolved, so leaving here must add nothing to the total.
        Game.SolveLevel(leave: 2);
        Game.Escape();
        Game.Wait(2);
        Assert.Equal(0, Game.Suns.HuoDongItemAmount);

        // With ads on, an interstitial comes between the solved level and the event window, and
        // the suns have to survive both it and the Escape.
        Game.Ads = AdKind.All;
        Game.PlaySunLevel();
        Game.SolveLevel();
        Game.Escape();
        Game.WaitFor("InterstitialAd");
        Game.CloseInterstitial();
        Game.Wait(2);
        Assert.InRange(Game.Suns.HuoDongItemAmount, 3, 30);
        Assert.Equal($"{Game.Suns.HuoDongItemAmount}", Game.Find<HuoDongSunUI>().SunNum_text.Text);
    }

    [Fact]
    public void AMarksCoinsFlyFromTheSunsToTheLevelsCounterBeforeTheLevelSlidesAway()
    {
        Game.Suns.HuoDongItemAmount = 7; // the first mark pays 30 coins at 8 suns
        Game.PlaySunLevel();
        Game.SolveLevel(leave: 1);
        var coins = Game.Coins;

        Game.Swipe(Game.WordsLeft[0], thenWait: 0.1f);
        // The purse is paid at once, but the level's counter still shows the old sum until the
        // coins land, about a second later.
        Assert.Equal((coins + 30, coins), (Game.Coins, Game.Level.goldCounter.Shown));
        Assert.Single(Scene.FindAll<GetGoldEff>());
        Game.Wait(1.1f);
        Assert.Equal(coins + 30, Game.Level.goldCounter.Shown);
        Assert.True(Game.Level.m_GoldItem.IsActive);
        Assert.Equal([(CoinSource.RewardString, 30)], Game.CoinLog().Where(entry => entry.Coins > 0));
    }

    [Fact]
    public void ThresholdsPayInOrderOnceEachUpToTheGoal()
    {
        var record = Game.Suns;
        record.AddItemAmount(20);
        Assert.Equal([0, 1], record.GetNeedGetRewardIndex());
        // 20 suns reach the first two marks; 99 more are cut off at the goal of 60, and the next 5
        // change nothing, so the four rewards come to 730 in all.
        record.AddItemAmount(99);
        record.AddItemAmount(5);
        Assert.Equal((60, 4, 730), (record.HuoDongItemAmount, record.GetRewardCount, Game.Coins));
    }

    /// <summary>
    /// Compares the exact text, so renaming, moving or adding a field, or changing a default such
    /// as -1, fails here.
    /// </summary>
    [Fact]
    public void TheStoredRecordKeepsItsFieldsAndTheirOrder() => Assert.Equal(
        """{"HuoDongID":0,"HuoDongItemAmount":0,"HuoDongSun_getLevelCount":-1,"IsCurLevelComplete":true,"GetRewardCount":0,"""
        + """
            "LastLevelId":0,"Tutorial01":0,"Tutorial02":0,"TutorialOpen":0}
            """,
        Json.Write(new HuoDongSunSaveData()));

    [Fact]
    public void NoLevelIsDrawnTwiceInARowAndEachExists()
    {
        // ToList keeps one set of draws; without it each later pass over the sequence would draw
        // again.
        var drawn = Enumerable.Range(0, 2000).Select(_ => Game.Suns.GetCurLevelID()).ToList();
        // Pairs each draw with the one after it, so draws 5, 5 would form an equal pair and fail.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        Assert.All(drawn.Distinct(), id => Assert.InRange(WordJsonDataManager.instance.GetItemByLevel(id)!.WordList.Count, 4, 30));
        Assert.Equal(0, Game.Suns.HuoDongSun_getLevelCount);
    }

    [Fact]
    public void TheEndOfTheEventClosesTheWindowAndTheLevelUnderIt()
    {
        Game.PlaySunLevel();
        Game.WinSunLevel();
        Game.MoveClock(TimeSpan.FromDays(7));
        Game.WaitFor("LevelMapUI");
        Assert.False(Game.IsShowing("MainUI") || Game.IsShowing("HuoDongSunUI"));
    }
}
