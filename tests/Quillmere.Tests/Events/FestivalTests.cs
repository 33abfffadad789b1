using Quillmere.Server;

namespace Quillmere.Tests.Events;

public sealed class FestivalTests : IDisposable
{
    private const int FirstLevel = 31;

    private readonly World world = World.WithEvents(CalendarEvent.Festival);
    private readonly Harness game;

    public FestivalTests()
    {
        game = Harness.Start(player => player.AtLevel(FirstLevel), world);
        game.SettleMap();
    }

    private CrossWordItem Carrier => game.Lantern.crossWordItem!;

    private Cell LanternCell => game.Lantern.curItemScript!.Place;

    public void Dispose()
    {
        game.Dispose();
        world.Dispose();
    }

    [Fact]
    public void FromTheMapToTheGrandPrizeAndIntoACleanNextRound()
    {
        game.GiveLanterns(3);
        PlayFromTheWindow();
        game.Swipe(Carrier.Word);
        game.FinishLevel();
        Assert.Equal((4, FirstLevel + 3), (game.Festival.HuoDongItemAmount, game.Festival.NextHaveLevel));
        game.FinishLevel();
        game.FinishLevel();

        // The fifth lantern opens the window by itself.
        game.Swipe(Carrier.Word);
        game.WaitFor("HuoDongUI");
        game.GiveLanterns(35);
        for (var card = 0; !game.Festival.IsBigRewardOwed(); card++)
        {
            game.TurnCard(card);
            if (!game.Festival.IsBigRewardOwed())
            {
                game.CollectCard();
            }
        }

        var coins = game.Coins;
        game.CollectCard();
        game.Wait(2);
        game.Tap("HuoDongRewardUI/Claim");
        game.WaitUntilGone("HuoDongUI");
        Assert.Equal(coins + 200, game.Coins);
        Assert.False(game.IsShowing("EventCounter"));
        game.Tap("MainUI/Back");
        game.SettleMap();
        Assert.False(game.IsShowing("FestivalBtn"));

        game.Restart(after: TimeSpan.FromDays(7));
        game.SettleMap();
        game.Tap("FestivalBtn");
        game.Wait(0.5f);
        Assert.True(game.Shows("0/5") && !game.Shows(TextId.FestivalCardClaimed));
        Assert.Equal(game.Player.MaxPlayLevel + (game.Festival.NoUseLevel == 0 ? 0 : 3), game.Festival.NextHaveLevel);
    }

    [Fact]
    public void TheLanternHopsOnOtherWordsAndHintsAndIsFoundAgainWhereItWasLeft()
    {
        PlayFromTheWindow();
        Assert.Equal(Carrier.CellAt(0), LanternCell);
        game.Swipe(game.WrongWord());
        Assert.Equal(Carrier.CellAt(0), LanternCell);

        game.Swipe(WordThatMissesTheLantern()!, thenWait: 3);
        var hopped = LanternCell;
        Assert.Equal(Carrier.Cells.Skip(1).First(cell => game.Level.GetCell(cell) == Cell.Hidden), hopped);
        Assert.Equal(game.Lantern.curItemScript!.Node.Position, game.Lantern.itemsp.Node.Position);

        game.Restart();
        game.SettleMap();
        PlayFromTheWindow();
        Assert.Equal(hopped, LanternCell);

        game.Player.AddItemByStr("1_1002_1", 0);
        game.Tap(game.Level.m_ObjBtnCellTipsClick);
        game.Tap("PickRoot/" + hopped.NodeName);
        game.Wait(3);
        Assert.NotEqual(hopped, game.Lantern.curItemScript?.Place);
    }

    [Fact]
    public void ALanternThatRunsOutOfCellsIsLostOnce()
    {
        game.Festival.SetHuoDongItemPosIdx(HuoDongMainUI.CarryingWord(WordJsonDataManager.instance.GetItemByLevel(FirstLevel)!)!.Word.Length - 2);
        PlayFromTheWindow();
        game.Swipe(WordThatMissesTheLantern()!, thenWait: 3.5f);
        Assert.False(game.Lantern.icon_go.IsActive);

        game.FinishLevel();
        Assert.Equal((0, FirstLevel + 3), (game.Festival.HuoDongItemAmount, game.Festival.NextHaveLevel));
    }

    [Fact]
    public void TheLevelsLastWordStillCollectsTheLantern()
    {
        PlayFromTheWindow();
        foreach (var word in game.WordsLeft.Where(word => word != Carrier.Word).ToList())
        {
            game.Level.SetWord(game.Level.GetWordByStr(word)!, initItem: true);
        }

        game.Festival.SetHuoDongItemPosIdx(-1);
        game.Wait(2);
        game.Festival.InitHuoDongID();
        (game.Festival.NoUseLevel, game.Festival.NextHaveLevel) = (0, FirstLevel);
        game.Lantern.Init(game.Level.Item);
        game.Wait(1);

        game.FinishLevel();
        Assert.Equal((1, FirstLevel), (game.Festival.HuoDongItemAmount, game.Festival.GetItemMaxLevel));
    }

    [Fact]
    public void LeavingWhileTheLanternFliesStillCountsIt()
    {
        PlayFromTheWindow();
        game.Swipe(Carrier.Word, thenWait: 0);
        game.WaitUntil(() => game.Lantern.isGetItemFlyAnim);
        game.Restart();
        Assert.Equal(1, game.Festival.HuoDongItemAmount);
    }

    [Fact]
    public void ACarryingLevelThatWasPassedHandsItsLanternOn()
    {
        game.Player.MaxPlayLevel = FirstLevel + 1;
        PlayFromTheWindow();
        Assert.NotNull(game.Lantern.curItemScript);
    }

    [Fact]
    public void AnOpenCardHoldsTheWindowAndIsSavedAtOnce()
    {
        game.Tap("FestivalBtn");
        game.Tap("Card_4");
        Assert.True(game.Shows(TextId.FestivalTooFewLanterns));

        game.GiveLanterns(12);
        game.Wait(4.2f);
        var neighbour = game.Find("Card_0").CanvasPosition;
        game.Tap("Card_4");
        game.TapAt(neighbour);
        game.Escape();
        Assert.True(game.IsShowing("HuoDongUI"));

        game.Restart();
        Assert.Equal(7, game.Festival.HuoDongItemAmount);
        Assert.Equal([4], Enumerable.Range(0, 9).Where(card => game.Festival.CardAt(card) != ""));
    }

    [Fact]
    public void AGrandPrizeThatWasQuitOnIsPaidOnceAtTheNextVisit()
    {
        game.Festival.card_gotItem[2] = HuoDongSaveData.BigReward;
        var coins = game.Coins;
        game.Tap("FestivalBtn");
        game.WaitFor("HuoDongRewardUI");
        game.Escape();
        game.WaitUntilGone("HuoDongUI");

        UIManager.Instance.LoadMainUI(HuoDongRewardUI.Path, isPop: true);
        game.Step(2);
        Assert.False(game.IsShowing("HuoDongRewardUI"));
        Assert.Equal(coins + 200, game.Coins);
    }

    [Fact]
    public void TheWindowClosesWhenTheFestivalEnds()
    {
        game.Tap("FestivalBtn");
        game.MoveClock(TimeSpan.FromDays(7));
        game.WaitUntilGone("HuoDongUI", seconds: 1);
    }

    private void PlayFromTheWindow()
    {
        game.Tap("FestivalBtn");
        game.Tap("HuoDongUI/Play");
        game.WaitForLevel();
    }

    private string? WordThatMissesTheLantern() => game.Level.GetUnFinishedWordList().Find(word => !word.Cells.Contains(LanternCell))?.Word;
}
