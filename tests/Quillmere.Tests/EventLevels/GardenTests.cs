/*
 * Plays the garden event through its windows as a player would: levels against the timer,
 * time-outs, energy, rewards, and the end of the event. Each test starts from `EventRound`, with
 * the event window open, 500 coins and 3 energy, and drives the game by taps and waits through
 * `Game`. Checks look at both the saved record and what is on screen, because rewards and flowers
 * are booked before their animations have shown them.
 */
using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

public sealed class GardenTests : IDisposable
{
    private readonly EventRound _round = new(CalendarEvent.Garden);

    private Harness Game => _round.Game;
    private int Energy => Game.Garden.PowerNum;

    public void Dispose() => _round.Dispose();

    [Fact]
    public void FromTheMapToTheLastRewardAndIntoACleanRound()
    {
        // A win brings at most three flowers, so it takes many levels to fill the garden; a reward
        // popup has to be claimed before the next one can start.
        while (!Game.Garden.isFullItem())
        {
            Game.PlayGardenLevel();
            Game.WinGardenLevel();
            if (Game.IsShowing("HuoDongGardonGetGold"))
            {
                Game.Tap("Claim");
            }
        }

        Game.Tap("HuoDongGardonEndUI/Ok");
        Game.Wait(2);
        Assert.Equal([0, 1, 2], Game.Garden.GetRewardNum);
        // The three segments pay 50, 100 and 200 on top of the first 500 coins, and levels that
        // are won leave the energy full.
        Assert.Equal((850, 3), (Game.Coins, Energy));
        Assert.True(Game.IsShowing("LevelMapUI"));
        Assert.False(Game.IsShowing("GardenBtn") || Game.IsShowing("MainUI"));

        _round.Restart(after: TimeSpan.FromDays(7));
        Assert.Equal((0, 0, 3), (Game.Garden.HuoDongItemAmount, Game.Garden.GetRewardNum.Count, Energy));
        Assert.True(Game.Shows("0/6"));
    }

    [Fact]
    public void FlowersWiltWithTheTimeAndAddedTimeRevivesThem()
    {
        Game.PlayGardenLevel();
        var timer = Game.GardenTimer;
        timer.AddTime(4, false);
        timer.AddTime(4, false);
        Game.WaitUntil(() => timer.rest_time < 19, seconds: 45);
        // State 1 is a wilted flower and 0 a living one; only living ones are won, which is why
        // the win below brings a single flower.
        Assert.Equal([1, 1, 0], timer.flowers.Select(flower => flower.State));

        var before = timer.rest_time;
        timer.AddTime(4, false);
        Game.Wait(1);
        // The second just waited is not taken off: the timer stands still while added time is
        // being shown.
        Assert.Equal(before + 4, timer.rest_time, tolerance: 0.1f);
        Assert.Equal([1, 0, 0], timer.flowers.Select(flower => flower.State));

        Game.WaitUntil(() => timer.rest_time < 19);
        Game.WinGardenLevel();
        Assert.Equal(1, Game.Garden.HuoDongItemAmount);
    }

    [Fact]
    public void TimeAddedToAFullTimerDoesNotFreezeIt()
    {
        Game.Tap("HuoDongGardonUI/Play");
        Game.GardenTimer.AddTime(3, false);
        Game.Wait(10);
        // A timer that froze on the addition would still read 60 or more here.
        Assert.InRange(Game.GardenTimer.rest_time, 52, 54);
    }

    [Fact]
    public void ATimeOutIsContinuedThenGivenUpAndTheEnergyComesBackAcrossARestart()
    {
        Game.PlayGardenLevel();
        Game.WaitForGardenTimeOut();
        Assert.Equal(2, Energy);
        Game.Tap("HuoDongGardonTimeOut/Watch");
        // A video closed early gives nothing back. Watched to its end, it returns the energy,
        // shows a letter and sets 15 s on the timer.
        Game.CloseVideoEarly();
        Assert.Equal(2, Energy);
        Game.WaitUntil(() => AdsManager.CanWatchVideo);
        Game.Tap("HuoDongGardonTimeOut/Watch");
        Game.FinishVideo();
        Game.Wait(1);
        Assert.Equal((3, 1), (Energy, Game.ShownLetters));
        Assert.Equal(15, Game.GardenTimer.rest_time, tolerance: 0.5f);

        Game.WaitForGardenTimeOut();
        // The video is offered once in a level; after that more time costs 50 coins.
        Assert.False(Game.IsShowing("HuoDongGardonTimeOut/Watch"));
        Game.Tap("HuoDongGardonTimeOut/Buy");
        Game.WaitForGardenTimeOut();
        Game.Escape();
        Game.Escape();
        Game.WaitFor("HuoDongGardonUI");
        Game.Wait(1);
        Assert.Equal((2, 450, 0), (Energy, Game.Coins, Game.Garden.HuoDongItemAmount));

        // Energy needs 20 minutes: 19 are not enough, and the minute added by the next restart
        // completes them.
        _round.Restart(after: TimeSpan.FromMinutes(19));
        Assert.Equal(2, Energy);
        _round.Restart(after: TimeSpan.FromMinutes(1));
        Assert.Equal(3, Energy);
    }

    [Fact]
    public void ShortOfCoinsTheShopOpensOverTheTimeOut()
    {
        // This leaves 10 coins, too few for the price of 50, so Buy leads to the shop and takes
        // nothing.
        Game.Player.DecGold(490);
        Game.PlayGardenLevel();
        Game.WaitForGardenTimeOut();
        Game.Tap("HuoDongGardonTimeOut/Buy");
        Game.Wait(1);
        Assert.Equal("ShopUI", WordGlobal.UI_CurrentUI);
        Assert.False(Game.CanTap("GiveUp"));
        Game.Escape();
        Game.Tap("TipsUI/Close");
        Game.Tap("GiveUp");
        Assert.Equal((10, 2), (Game.Coins, Energy));
    }

    [Fact]
    public void QuittingCostsTheLastEnergyAndARefillBuysItBack()
    {
        // One unit is left, and quitting the level spends it; with none, the refill window comes
        // up, and its 200 coins bring the energy back to 3.
        Game.Garden.AddPower(-2, true);
        Game.PlayGardenLevel();
        Game.Escape();
        Game.Tap("HuoDongGardonBackLevel/Yes");
        Game.WaitFor("HuoDongGardonAddTime");
        Assert.True(Game.Shows(TextId.GardenNoEnergyTitle));
        Game.Escape();
        Game.Tap("HuoDongGardonUI/Play");
        Game.Tap("HuoDongGardonAddTime/Buy");
        Assert.Equal((3, 300, 1), (Energy, Game.Coins, Game.Garden.BuyPowerNum));

        Game.PlayGardenLevel();
        Game.Escape();
        Game.Tap("HuoDongGardonBackLevel/Yes");
        Game.Escape();
        Game.Wait(1);
        Assert.Equal((2, true), (Energy, Game.IsShowing("LevelMapUI")));
        Assert.False(AdsManager.Instance.isShowBanner);
    }

    [Fact]
    public void ClosingDuringTheLastFillStillPaysEverything()
    {
        Game.PlayGardenLevel();
        // With 26 flowers, one more living flower fills the garden at 27, so all three rewards
        // fall due during a single fill.
        Game.Garden.AddItem(26);
        Game.SolveLevel();
        Game.WaitFor("HuoDongGardonUI");
        Game.Escape();
        Game.Wait(1);
        Assert.Equal((850, true), (Game.Coins, Game.Garden.isCloseHuoDong));
        Assert.Empty(UIManager.Instance.PopRoot.Children);
    }

    [Fact]
    public void TheWindowWaitsForItsFlowersAndCountsThoseThatLandTogether()
    {
        Game.Escape();
        Game.Garden.AddItem(2);
        HuoDongGardonUI.Open(HuoDongGardonUI.AfterWin);
        Game.Wait(1);
        Game.Tap("HuoDongGardonUI/Close");
        // Two flowers are already in the record, but the window counts them only as they land, and
        // it ignores Close until then.
        Assert.True(Game.Shows("0/6"));

        // Stands in for the flowers flying in from the level; both land within one frame and must
        // both be counted.
        HuoDongGardonUI.LandedFlowers += 2;
        Game.WaitFor("HuoDongGardonUI/Play");
        Assert.True(Game.Shows("2/6"));
    }

    [Fact]
    public void ABedShowsTheFlowersWonOnACheckerboardInTheColoursOfTheirStages()
    {
        Game.Garden.AddItem(7);
        _round.Restart();
        var window = Game.Find<HuoDongGardonUI>();
        var bed = Enumerable.Range(0, 8)
            .Select(_ => Templates.Instantiate(HuoDongGardonFlower.Path, window.Node).Require<HuoDongGardonFlower>())
            .ToList();
        bed.ForEach(place => place.Init(bed.IndexOf(place), window));
        bed[0].PlayFire();
        Game.Wait(1);

        // The soils alternate within a row of four and swap in the next row, giving 0 1 0 1, then
        // 1 0 1 0.
        Assert.Equal([0, 1, 0, 1, 1, 0, 1, 0], bed.Select(place => Array.IndexOf(place.soils, place.soil.Sprite)));
        Assert.Equal(7, bed.Count(place => place.flower.ActiveSelf));
        // The first stage holds six flowers, so places 5 and 6 lie on either side of its border.
        Assert.NotEqual(bed[5].flower.Sprite, bed[6].flower.Sprite);
        Assert.Contains(bed[0].anim.Current!.Name, HuoDongGardonFlower.StandClips);
    }

    [Fact]
    public void ARewardThatWasNotShownIsPaidWhenTheWindowOpensAgain()
    {
        Game.Garden.AddItem(7);
        _round.Restart();
        Game.WaitFor("HuoDongGardonGetGold");
        // The coins are booked before the popup is claimed; the counter in the window catches up
        // only afterwards.
        Assert.Equal((550, 500), (Game.Coins, Game.Find<HuoDongGardonUI>().gold_script.Shown));
        Game.Tap("Claim");
        Game.Wait(3);
        Assert.Equal((550, 550), (Game.Coins, Game.Find<HuoDongGardonUI>().gold_script.Shown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenTheEventEndsThePlayerIsBackOnTheMap(bool duringTheLevel)
    {
        Game.PlayGardenLevel();
        (duringTheLevel ? () => Game.SolveLevel() : (Action)Game.WinGardenLevel)();
        // A week later the event is over, and neither its level, its window nor its effect may
        // stay on screen.
        Game.MoveClock(TimeSpan.FromDays(7));
        Game.WaitFor("LevelMapUI");
        Game.Step(2);
        Assert.False(Game.IsShowing("MainUI") || Game.IsShowing("HuoDongGardonUI") || Game.IsShowing("HuoDongGardonFullEff"));
    }

    [Fact]
    public void TheFirstHelpHoldsTheTimerUntilItIsClosed()
    {
        new Player().NewToEvents();
        _round.Restart(after: TimeSpan.FromDays(7));
        Game.WaitFor("TutorialNPC");
        Game.Escape();
        Game.PlayGardenLevel();
        Game.Wait(5);
        // Five seconds pass with the help open and the timer still has its full 60.
        Assert.Equal(60, Game.GardenTimer.rest_time, tolerance: 0.1f);
        Game.Tap("HuoDongHelpUI/GotIt");
        Game.Wait(5);
        Assert.Equal(55, Game.GardenTimer.rest_time, tolerance: 0.2f);
    }

    [Fact]
    public void EveryThirdReturnFromALevelShowsAnInterstitial()
    {
        Game.Ads = AdKind.All;
        List<bool> shown = [];
        for (var level = 0; level < 4; level++)
        {
            Game.PlayGardenLevel();
            // Each quit costs a unit of energy, and four quits would use up more than the three
            // there are.
            Game.Garden.SetFullPower(isBuy: false);
            Game.Escape();
            Game.Tap("HuoDongGardonBackLevel/Yes");
            shown.Add(Game.TryWaitUntil(() => Game.IsShowing("InterstitialAd"), seconds: 2));
            if (shown[^1])
            {
                Game.CloseInterstitial();
            }
        }

        Assert.Equal([true, false, false, true], shown);
    }
}
