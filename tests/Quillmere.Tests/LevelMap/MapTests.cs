/*
 * Checks the level map: its table of sections, scrolling, the marker on the current level, the
 * unlocking of new levels and the features that open at a given level. The map builds only the
 * sections near the view and keeps them in ItemList, so points and the marker come and go as it
 * scrolls. Several tests set the player's level or the static values of WordGlobal directly and
 * then call ShowUI, which makes the map take them up. NoDrag is on screen while levels are being
 * unlocked.
 */
namespace Quillmere.Tests.LevelMap;

public sealed class MapTests
{
    [Fact]
    public void EveryRowOfTheTableHasASlotForEachLevelAndEveryStyleItsOwnPath()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var paths = new HashSet<string>();
        foreach (var row in MapDataManager.instance.MapList)
        {
            var template = Templates.Get(LevelStyleItem.PathOf(row.Style)).Prototype;
            var slots = template.Require<LevelStyleItem>().Slots;
            // A slot too few would leave a level of this row without a place on the map.
            Assert.Equal(row.GetMinToMaxValue(), slots.Length);
            // The first six rows may differ in height; from index 6 on each must be as high as
            // style 1.
            Assert.True(row.MapInListIndex < 6 || template.Height == Templates.Get(LevelStyleItem.PathOf(1)).Prototype.Height);
            // A path is told by the horizontal places of its slots, so two styles with the same
            // places would count as one.
            paths.Add(string.Join(' ', slots.Select(slot => slot.AnchoredX)));
        }

        Assert.Equal(18, paths.Count);
    }

    [Fact]
    public void ScrollingFromTheFirstLevelToTheLastShowsEveryLevelWithFewSectionsAlive()
    {
        using var game = Harness.Start(player => player.AtLevel(2));
        var seen = new HashSet<int>();
        // The bound on the turns ends the test if the map stops moving; the position is compared
        // with a little less than 1 because it is a float.
        for (var turn = 0; turn < 4000 && game.Map.Scroll.VerticalPosition < 0.99999f; turn++)
        {
            game.Map.Scroll.OnWheel(new(0, 4));
            game.Step();
            Assert.InRange(game.Map.ItemList.Count, 3, 5);
            // Points under an inactive parent are not on show and must not count as seen.
            seen.UnionWith(game.Map.ItemList.Values.SelectMany(section => section.PointList)
                .Where(point => point.Node.Parent!.IsActive).Select(point => point.curLevel));
        }

        // Compared with the full range, so that a missing level and one too many both fail.
        Assert.Equal(Enumerable.Range(1, 4000), seen.Order());
        Assert.True(game.Shows(TextId.MapComingSoon));
        Assert.True(UIManager.Instance.IsCameraBlurOpen);

        game.Tap("LocationBtn");
        game.Wait(1.1f);
        Assert.True(game.CanTap("SelItem"));
        Assert.False(game.IsShowing("LocationBtn"));
        // Going back from the end must also undo the blur that was on there.
        Assert.Equal((false, 1), (UIManager.Instance.IsCameraBlurOpen, game.Map.ClearImage.Alpha));
    }

    [Fact]
    public void TheMarkerComesBackWithItsSectionAndPastTheEndItStandsOnTheLastLevel()
    {
        using var game = Harness.Start(player => player.AtLevel(4005));
        game.Wheel(-1);
        game.Wait(1);
        // Level 4005 lies past the last one, so the marker is held at 4000.
        Assert.Equal(4000, game.Find<LevelSelItem>().curLevel);
        Assert.False(game.IsShowing("LocationBtn"));

        game.Wheel(-60);
        game.Wait(1);
        Assert.True(game.IsShowing("LocationBtn"));
        // The last section has been taken down and the marker with it, so the marker must be built
        // anew on the way back.
        Assert.DoesNotContain(MapDataManager.instance.MapList.Count - 1, game.Map.ItemList.Keys);
        // More than was scrolled away, so that the map surely comes to rest at its end.
        game.Wheel(70);
        game.Wait(1);
        Assert.True(game.CanTap("SelItem"));
    }

    /// <summary>
    /// The fourth digit adds 15 to both widths: 128 becomes 143 and 55 becomes 70.
    /// </summary>
    [Theory]
    [InlineData(999, 128, 55)]
    [InlineData(1234, 143, 70)]
    public void TheScoreBoxGrowsFromTheFourthDigitOn(int score, float box, float text)
    {
        using var game = Harness.Start(player => player.AtLevel(8).With(info => info.Score = score));
        game.Step(2);
        Assert.Equal((box, text), (LevelMapUIScript.Instance!.ScoreBgImg.Width, LevelMapUIScript.Instance.ScoreNumText.Width));
    }

    [Fact]
    public void OnlyReachedLevelsOpenAndAReplayUnlocksNothing()
    {
        using var game = Harness.Start(player => player.AtLevel(7));
        game.TapAt(game.Find("Level8").CanvasPosition);
        Assert.False(game.IsShowing("MainUI"));

        game.Tap("Level6");
        game.WaitFor("MainUI");
        // A replay makes 6 the current level, and the map lets go of its sections while the level
        // is open.
        Assert.Equal((6, 0), (game.Player.CurrentLevel, game.Map.ItemList.Count));
        game.Wait(1);
        game.Escape();
        game.WaitFor("LevelMapUI");
        // Coming back from a replay must not start any unlocking.
        Assert.False(game.IsShowing("NoDrag"));
    }

    [Fact]
    public void NewLevelsUnlockInTurnWhileTheSectionsCoinsAreCountedIn()
    {
        using var game = Harness.Start(player => player.AtLevel(10).WithCoins(100));
        game.Tap("SelItem");
        game.Wait(1);
        // Stands for two levels solved, so that 11 and 12 are to be unlocked one after the other.
        game.Player.CurrentLevel = 12;
        LevelMapUIScript.MarkToAddGold(GoldScript.CreditBeforeShowing(25, CounterSource.Level, game.Map.Node), 0.5f);
        game.Escape();
        game.WaitFor("NoDrag");
        var (point, marker) = (game.Find("Level11").Require<PointItem>(), game.Find<LevelSelItem>());
        Assert.Equal((0, 0), (point.UnLocked.Opacity, marker.unlockImg.Opacity));

        // A tap on the location button in the middle of the unlocking must not upset it.
        game.Map.BtnLocationClick();
        game.WaitUntil(() => point.UnLocked.Opacity == 1);
        // Level 11 is fully unlocked before the marker on the new current level begins to appear.
        Assert.Equal(0, marker.unlockImg.Opacity);
        game.Wait(2);
        Assert.Equal((1, 125), (marker.unlockImg.Opacity, game.Coins));
        Assert.Equal(0, marker.Node.CanvasPosition.Y, tolerance: 1);
        Assert.True(game.CanTap("SelItem"));
    }

    [Fact]
    public void FinishingASectionLeadsBackToTheMapAndOnIntoTheNext()
    {
        using var game = Harness.Start(player => player.AtLevel(10));
        game.Tap("SelItem");
        game.WaitForLevel();
        game.SolveLevel();
        game.BackToMap();
        Assert.True(game.IsShowing("NoDrag"));

        game.SettleMap();
        game.WaitUntilGone("NoDrag");
        Assert.False(game.IsShowing("Link2/Lock"));
        game.Tap("SelItem");
        game.WaitForLevel();
        Assert.Equal(11, game.Player.CurrentLevel);
    }

    [Fact]
    public void ALongRunOfLevelsStartsItsUnlockingAmongTheSectionsThatAreBuilt()
    {
        using var game = Harness.Start(player => player.AtLevel(300));
        // The run would begin two hundred levels below the player, where no section is built.
        WordGlobal.LevelMapMoveAnim_StartLevel = 100;
        game.Map.ShowUI(0);
        game.Wait(1);
        game.Map.ToClearTargetLevelByAnim();
        game.WaitUntilGone("NoDrag", seconds: 30);
        game.Wait(1);
        Assert.True(game.CanTap("SelItem"));
    }

    [Fact]
    public void CoinsEarnedPastTheEndAreShownArrivingButNotPaidTwice()
    {
        using var game = Harness.Start(player => player.AtLevel(4001).WithCoins(500));
        WordGlobal.LevelEndAddGoldNum = 25;
        game.Map.ShowUI(0);
        // The 25 coins are already part of the 500, so the display starts at 475 and counts up.
        Assert.Equal(475, game.Map.GoldItem.Shown);
        game.Wait(3);
        // The pending amount must return to 0, or the next showing of the map would count the same
        // coins again.
        Assert.Equal((500, 500, 0), (game.Coins, game.Map.GoldItem.Shown, WordGlobal.LevelEndAddGoldNum));
        Assert.Empty(game.CoinLog());
    }

    [Theory]
    [InlineData("DailyQuestBtn", 5, TextId.DailyQuestsOpenAt, "DailyQuestUI")]
    [InlineData("DailySearchBtn", 12, TextId.WordSearchOpensAt, "HuoDongWordSearchUI")]
    [InlineData("DailyPuzzleBtn", 27, TextId.DailyPuzzleOpensAt, "MainUI")]
    public void AFeatureOpensAtItsLevel(string button, int level, int toast, string screen)
    {
        // The first game is disposed of before the second starts, since both are reached through
        // the same static instances.
        using (var early = Harness.Start(player => player.AtLevel(level - 1)))
        {
            early.Tap(button);
            early.Wait(0.5f);
            Assert.True(early.Shows(Caption.Format(toast, level)));
            Assert.True(early.Find(button).Require<FeatureButton>().IsLocked);
        }

        using var game = Harness.Start(player => player.AtLevel(level));
        Assert.False(game.Find(button).Require<FeatureButton>().IsLocked);
        game.Tap(button);
        game.WaitFor(screen, seconds: 2);
    }

    [Fact]
    public void ThePiggyBankOpensAfterItsLevelAndTellsWhenItIsFull()
    {
        using var game = Harness.Start(player => player.AtLevel(14).WithPiggyBank());
        game.Tap("PiggyBankBtn");
        // At level 14 the bank is still closed although the message names 14: it opens once that
        // level is passed, at 15.
        game.WaitUntil(() => game.Shows(Caption.Format(TextId.PiggyBankOpensAt, 14)));

        game.Player.CurrentLevel = 15;
        game.Map.ShowUI(0);
        Assert.False(game.Map.PiggyBankBtnObj.IsLocked || game.IsShowing("PiggyBankBtn/Full"));
        game.Player.GetPigGoldSaveData().GoldNum = 100_000;
        // Tells the map to look at the bank again, as the amount was changed behind its back.
        WordGlobal.isUpdateLevelMapPigBtn = true;
        game.WaitFor("PiggyBankBtn/Full", seconds: 1);
    }

    [Fact]
    public void TheDailyRewardOpensByItselfOnceARunAndTheQuestBubbleReturnsNextDay()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        // Marks the quests as already opened today, which is why no bubble shows until the next
        // day.
        game.Player.GetLittleTipsData().SetDailyQuestOpen();
        game.Wait(1);
        Assert.False(game.IsShowing("NewBubble") || game.IsShowing("DailyRewardUI"));

        game.Restart(after: TimeSpan.FromDays(1));
        game.WaitFor("DailyRewardUI", seconds: 2);
        Assert.True(game.IsShowing("NewBubble") && game.IsShowing("DailyRewardBtn/Badge"));
        game.Find("DailyRewardUI").DestroyNow();
        // Showing the map again within the same run must not bring the reward back.
        game.Map.HideLevelMapUI();
        game.Map.ShowLevelMapUI();
        game.Wait(1);
        Assert.False(game.IsShowing("DailyRewardUI"));
    }
}
