/*
 * Plays the lantern festival on a running game, from the map button through levels and cards to
 * the grand prize. The constructor starts a player at level 31 and settles the map, so the tests
 * begin there, most often with PlayFromTheWindow. Carrier and LanternCell read the lantern of the
 * open level, and the counts and cards come from the saved record in _game.Festival. Several tests
 * restart the game halfway to see what was saved.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Events;

public sealed class FestivalTests : IDisposable
{
    private const int FirstLevel = 31;

    private readonly World _world = World.WithEvents(CalendarEvent.Festival);
    private readonly Harness _game;

    public FestivalTests()
    {
        _game = Harness.Start(player => player.AtLevel(FirstLevel), _world);
        _game.SettleMap();
    }

    private CrossWordItem Carrier => _game.Lantern.crossWordItem!;

    /// <summary>
    /// Read anew at each use, so a test that compares places has to store the cell before the
    /// lantern hops.
    /// </summary>
    private Cell LanternCell => _game.Lantern.curItemScript!.Place;

    public void Dispose()
    {
        _game.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void FromTheMapToTheGrandPrizeAndIntoACleanNextRound()
    {
        _game.GiveLanterns(3);
        // With three lanterns in hand, level 31 brings the fourth and sends the next to level 34.
        // Two more levels lead there, and its lantern makes five.
        PlayFromTheWindow();
        _game.Swipe(Carrier.Word);
        _game.FinishLevel();
        Assert.Equal((4, FirstLevel + 3), (_game.Festival.HuoDongItemAmount, _game.Festival.NextHaveLevel));
        _game.FinishLevel();
        _game.FinishLevel();

        // The fifth lantern opens the window by itself.
        _game.Swipe(Carrier.Word);
        _game.WaitFor("HuoDongUI");
        // A card costs five lanterns, and the prize lies under the eighth card at the latest, so 5
        // + 35 = 40 are enough.
        _game.GiveLanterns(35);
        for (var card = 0; !_game.Festival.IsBigRewardOwed(); card++)
        {
            _game.TurnCard(card);
            // The grand prize is left for the code after the loop, so the coins can be read before
            // it is paid.
            if (!_game.Festival.IsBigRewardOwed())
            {
                _game.CollectCard();
            }
        }

        var coins = _game.Coins;
        _game.CollectCard();
        _game.Wait(2);
        _game.Tap("HuoDongRewardUI/Claim");
        _game.WaitUntilGone("HuoDongUI");
        Assert.Equal(coins + 200, _game.Coins);
        Assert.False(_game.IsShowing("EventCounter"));
        _game.Tap("MainUI/Back");
        _game.SettleMap();
        Assert.False(_game.IsShowing("FestivalBtn"));

        _game.Restart(after: TimeSpan.FromDays(7));
        _game.SettleMap();
        _game.Tap("FestivalBtn");
        _game.Wait(0.5f);
        Assert.True(_game.Shows("0/5") && !_game.Shows(TextId.FestivalCardClaimed));
        // The new round starts at the player's level, or three levels on if that one was half
        // played and skipped.
        Assert.Equal(_game.Player.MaxPlayLevel + (_game.Festival.NoUseLevel == 0 ? 0 : 3), _game.Festival.NextHaveLevel);
    }

    [Fact]
    public void TheLanternHopsOnOtherWordsAndHintsAndIsFoundAgainWhereItWasLeft()
    {
        PlayFromTheWindow();
        Assert.Equal(Carrier.CellAt(0), LanternCell);
        _game.Swipe(_game.WrongWord());
        Assert.Equal(Carrier.CellAt(0), LanternCell);

        // A solved word that doesn't cross the lantern makes it hop to the next hidden cell of its
        // own word.
        _game.Swipe(WordThatMissesTheLantern()!, thenWait: 3);
        var hopped = LanternCell;
        Assert.Equal(Carrier.Cells.Skip(1).First(cell => _game.Level.GetCell(cell) == Cell.Hidden), hopped);
        Assert.Equal(_game.Lantern.curItemScript!.Node.Position, _game.Lantern.itemsp.Node.Position);

        // The place has to be in the save, as the level is built anew after this.
        _game.Restart();
        _game.SettleMap();
        PlayFromTheWindow();
        Assert.Equal(hopped, LanternCell);

        _game.Player.AddItemByStr("1_1002_1", 0);
        _game.Tap(_game.Level.m_ObjBtnCellTipsClick);
        // Uncovers the lantern's own cell by hint, so it has to move on. Having no cell at all
        // would pass too, hence the null check below.
        _game.Tap("PickRoot/" + hopped.NodeName);
        _game.Wait(3);
        Assert.NotEqual(hopped, _game.Lantern.curItemScript?.Place);
    }

    [Fact]
    public void ALanternThatRunsOutOfCellsIsLostOnce()
    {
        // Puts the lantern so near the end of its word that one hop runs out of cells; for six
        // letters the index is 4. It has to be set before the level opens.
        _game.Festival.SetHuoDongItemPosIdx(
            HuoDongMainUI.CarryingWord(WordJsonDataManager.instance.GetItemByLevel(FirstLevel)!)!.Word.Length - 2);
        PlayFromTheWindow();
        _game.Swipe(WordThatMissesTheLantern()!, thenWait: 3.5f);
        Assert.False(_game.Lantern.icon_go.IsActive);

        _game.FinishLevel();
        // The lost lantern isn't counted, and the next one waits three levels on.
        Assert.Equal((0, FirstLevel + 3), (_game.Festival.HuoDongItemAmount, _game.Festival.NextHaveLevel));
    }

    [Fact]
    public void TheLevelsLastWordStillCollectsTheLantern()
    {
        PlayFromTheWindow();
        // The words are copied to a list first, because filling one in changes WordsLeft. The
        // carrier stays as the last word.
        foreach (var word in _game.WordsLeft.Where(word => word != Carrier.Word).ToList())
        {
            _game.Level.SetWord(_game.Level.GetWordByStr(word)!, initItem: true);
        }

        _game.Festival.SetHuoDongItemPosIdx(-1);
        _game.Wait(2);
        // Resets the record, so the two level values have to be set after it and before the
        // lantern's Init, which reads them.
        _game.Festival.InitHuoDongID();
        (_game.Festival.NoUseLevel, _game.Festival.NextHaveLevel) = (0, FirstLevel);
        _game.Lantern.Init(_game.Level.Item);
        _game.Wait(1);

        _game.FinishLevel();
        Assert.Equal((1, FirstLevel), (_game.Festival.HuoDongItemAmount, _game.Festival.GetItemMaxLevel));
    }

    [Fact]
    public void LeavingWhileTheLanternFliesStillCountsIt()
    {
        PlayFromTheWindow();
        // No wait, so the restart below can catch the lantern in flight.
        _game.Swipe(Carrier.Word, thenWait: 0);
        _game.WaitUntil(() => _game.Lantern.isGetItemFlyAnim);
        _game.Restart();
        Assert.Equal(1, _game.Festival.HuoDongItemAmount);
    }

    [Fact]
    public void ACarryingLevelThatWasPassedHandsItsLanternOn()
    {
        // The player is now past the level that was due to carry the lantern, so the level opened
        // next must have one.
        _game.Player.MaxPlayLevel = FirstLevel + 1;
        PlayFromTheWindow();
        Assert.NotNull(_game.Lantern.curItemScript);
    }

    [Fact]
    public void AnOpenCardHoldsTheWindowAndIsSavedAtOnce()
    {
        _game.Tap("FestivalBtn");
        _game.Tap("Card_4");
        Assert.True(_game.Shows(TextId.FestivalTooFewLanterns));

        _game.GiveLanterns(12);
        _game.Wait(4.2f);
        // Taken before Card_4 opens, so the tap goes to that spot whatever then covers it.
        var neighbour = _game.Find("Card_0").CanvasPosition;
        _game.Tap("Card_4");
        _game.TapAt(neighbour);
        _game.Escape();
        Assert.True(_game.IsShowing("HuoDongUI"));

        _game.Restart();
        // Opening the card cost 5 of the 12, and that is saved although the card was never
        // collected.
        Assert.Equal(7, _game.Festival.HuoDongItemAmount);
        Assert.Equal([4], Enumerable.Range(0, 9).Where(card => _game.Festival.CardAt(card) != ""));
    }

    [Fact]
    public void AGrandPrizeThatWasQuitOnIsPaidOnceAtTheNextVisit()
    {
        // Writes the prize straight into the record, as if the game had been quit before paying
        // it.
        _game.Festival.card_gotItem[2] = HuoDongSaveData.BigReward;
        var coins = _game.Coins;
        _game.Tap("FestivalBtn");
        _game.WaitFor("HuoDongRewardUI");
        _game.Escape();
        _game.WaitUntilGone("HuoDongUI");

        // Opens the reward window once more with nothing owed: it has to close within two steps
        // and pay nothing.
        UIManager.Instance.LoadMainUI(HuoDongRewardUI.Path, isPop: true);
        _game.Step(2);
        Assert.False(_game.IsShowing("HuoDongRewardUI"));
        Assert.Equal(coins + 200, _game.Coins);
    }

    [Fact]
    public void TheWindowClosesWhenTheFestivalEnds()
    {
        _game.Tap("FestivalBtn");
        _game.MoveClock(TimeSpan.FromDays(7));
        _game.WaitUntilGone("HuoDongUI", seconds: 1);
    }

    private void PlayFromTheWindow()
    {
        _game.Tap("FestivalBtn");
        _game.Tap("HuoDongUI/Play");
        _game.WaitForLevel();
    }

    /// <summary>
    /// Gives null if every unfinished word crosses the lantern; the callers rely on a level where
    /// one doesn't.
    /// </summary>
    private string? WordThatMissesTheLantern() => _game.Level.GetUnFinishedWordList().Find(word => !word.Cells.Contains(LanternCell))?.Word;
}
