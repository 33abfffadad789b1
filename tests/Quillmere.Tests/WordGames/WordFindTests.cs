/*
 * Plays the word find event through the screen, from its menu through a game and back, and checks
 * points, milestones and saves. Each test owns a world in which the event is running, and OpenMenu
 * starts a level 20 player in it. Tests that need known letters load a table of a single row
 * before tapping Play, since the rows are drawn when a game starts. Points reach the saved record
 * only when a game ends, not when the player leaves it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quillmere.Server;
using Quillmere.Tests.Core;

namespace Quillmere.Tests.WordGames;

public sealed class WordFindTests : IDisposable
{
    private readonly World _world = World.WithEvents(CalendarEvent.WordFind);

    /// <summary>
    /// Looked up on each use, so it still gives the current record after a restart.
    /// </summary>
    private static HuoDongWordFindSaveData Record => PlayerInfo.Instance.GetHuoDongWordFindSaveData();

    private static WordFindDataManagerCsv Table => WordFindDataManagerCsv.instance;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AGameScoresItsWordsAndPaysTheMilestonesPassed()
    {
        using var game = OpenMenu();
        game.Tap("HuoDongWordFind/Play");
        // A word scores its length less two: CAT gives 1 and a five-letter word 3.
        var points = game.CatchWords(rows: 15).Sum(word => word.Length - 2);
        // The checks below count on the first milestone being passed and the second not.
        Assert.InRange(points, 20, 59);
        WaitForMenu(game);
        // The 30 coins are paid at once, while the label still shows the old 200 until its
        // count-up has run.
        Assert.Equal((points, 230, 200), (Record.HuoDongItemAmount, game.Coins, game.WordFind.gold_script.Shown));
        game.Wait(4);
        Assert.Equal(230, game.WordFind.gold_script.Shown);
        Assert.Equal([true, false, false, false], game.WordFind.kedu.Select(mark => mark.got_go.ActiveSelf));

        var lastRows = Record.lastLevelIds;
        game.Tap("HuoDongWordFind/Play");
        Assert.Empty(Record.lastLevelIds.Intersect(lastRows));
        // Far more than is needed: the amount stops at 200, and the three milestones left pay the
        // other 200 coins.
        game.WordFind.AddGameGetNum(500);
        // The question that Escape opens is left unanswered. The game must still end, count its
        // points and take the question away, and with all milestones paid the menu offers no
        // further game.
        game.Escape();
        WaitForMenu(game);
        game.Wait(4);
        Assert.False(game.IsShowing("HuoDongWordSearchClose") || game.IsShowing("HuoDongWordFind/Play"));
        Assert.Equal((200, 4, 430, 430), (Record.HuoDongItemAmount, Record.GetRewardCount, game.Coins, game.WordFind.gold_script.Shown));

        game.Escape();
        game.WaitUntilGone("WordFindBtn", 3);
    }

    /// <summary>
    /// A milestone count below 0 once threw at the end of every game, and an amount far past the last milestone paid them all with one
    /// more item: neither is a record of play, and the save before gives it back.
    /// </summary>
    [Theory]
    [InlineData("GetRewardCount", -1)]
    [InlineData("HuoDongItemAmount", int.MaxValue - 1)]
    public void AnImpossibleAmountOrMilestoneCountIsTakenFromTheSaveBefore(string field, int damage)
    {
        using var game = OpenMenu();
        game.Tap("HuoDongWordFind/Play");
        game.CatchWords(rows: 15);
        WaitForMenu(game);
        game.Wait(4);
        // Two saves, so that a good one stands behind the one damaged below.
        game.SaveTwice();
        var paid = Record.GetRewardCount;
        var stored = Prefs.GetString("Player.HuoDongWordFindSaveDataJson");
        Assert.Equal(1, paid);
        game.RestartAfter(folder => DamagedHoldingsTests.EditSave(
            folder, ("Player.HuoDongWordFindSaveDataJson", Regex.Replace(stored, $"\"{field}\":\\d+", $"\"{field}\":{damage}"))));

        game.OpenWordFind();
        game.Tap("HuoDongWordFind/Play");
        game.CatchWords(rows: 5);
        WaitForMenu(game);
        // The upper limit shows that the damage did not pay out the remaining milestones, and the
        // lower one that the paid milestone was not forgotten.
        Assert.InRange(Record.GetRewardCount, paid, Record.GetRewardItem().Length - 1);
        Assert.InRange(Record.HuoDongItemAmount, 1, Record.GetItemMaxNum() - 1);
    }

    [Fact]
    public void ASelectionRunsRightwardsOverUnusedLettersOnly()
    {
        using var game = OpenMenu();
        var row = PlayFirstRowOf(game, "XCATSUP,CAT;CATS;UP;SUP;");
        // XCA is no word, and UP, though listed, is too short to be taken, so its letters stay
        // free for SUP. The drag over CATSUP then stops before the used S and takes CAT, for 2
        // points, and a second try at CAT finds its letters used.
        foreach (var (first, count, points) in new[] { (0, 3, 0), (5, 2, 0), (4, 3, 1), (1, 6, 2), (1, 3, 2) })
        {
            game.TraceRow(row, first, count);
            game.Release();
            Assert.Equal(points, game.WordFind.gameAddNum);
        }

        game.Wait(1.5f);
        var landed = game.WordFind.foundWords.Content_complete.FindAll<Label>().Where(label => label.IsShown);
        // Letters land in the order the words were found, and UP is not among them.
        Assert.Equal("SUPCAT", string.Concat(landed.Select(label => label.Text)));
    }

    [Fact]
    public void ARowThatLeavesTheViewDropsItsSelectionAndStartsNoneInOthers()
    {
        using var game = OpenMenu();
        var row = PlayFirstRowOf(game, "XCATSUP,CAT;");
        game.TraceRow(row, 1, 3);
        // The finger stays down while its row scrolls out of view and others pass beneath it.
        game.Wait(12);
        game.Release();
        Assert.Equal(0, game.WordFind.gameAddNum);
        Assert.All(
            game.WordFind.allLineItems.SelectMany(line => line.letterItems),
            letter => Assert.Equal(LetterState.Normal, letter.state));

        // A fresh drag must still work after the dropped one.
        game.CatchWord(game.RowsInView.Last());
        Assert.Equal(1, game.WordFind.gameAddNum);
    }

    [Fact]
    public void TheTutorialHoldsTheRowsAndLeavingDropsThePoints()
    {
        using var game = OpenMenu(player => player.NewToWordFind());
        game.Tap("HuoDongWordFind/Play");
        game.WaitFor("HuoDongWordFindTutorial");
        var height = game.WordFind.Content_rect.AnchoredY;
        game.Wait(2);
        // The rows must not scroll while the tutorial is up.
        Assert.Equal(height, game.WordFind.Content_rect.AnchoredY);
        game.Escape();
        game.CatchWords(rows: 3);

        game.Escape();
        game.Tap("Leave");
        // Longer than a game lasts, so points added late by the abandoned game would show.
        game.Wait(45);
        Assert.Equal((HuoDongWordFind.UIState.Menu, 0), (game.WordFind.CurrentUIState, Record.HuoDongItemAmount));
    }

    [Fact]
    public void TheResultIsAddedUnderAnInterstitialAndTheMenuClosesWithTheEvent()
    {
        using var game = OpenMenu();
        game.Ads = AdKind.All;
        game.Tap("HuoDongWordFind/Play");
        var points = game.CatchWords(rows: 1)[0].Length - 2;
        game.WaitFor("InterstitialAd", 45);
        game.CloseInterstitial();
        // Checked without waiting, so the points must have been added by the time the
        // advertisement closes.
        Assert.Equal(points, Record.HuoDongItemAmount);

        game.MoveClock(TimeSpan.FromSeconds(WordGlobal.GetHuoDongWordFindTimeLeft() + 2));
        game.WaitUntilGone("HuoDongWordFind", 2);
    }

    [Fact]
    public void ATinyTableIsDrawnFromAgainAndAnEmptyOneStartsNoGame()
    {
        using var game = OpenMenu();
        Load("1,XCATSUP,CAT;\n");
        // A game asks for more rows than a tiny table has, so the same row may be drawn
        // repeatedly.
        Assert.Equal(25, Table.GetDataRandom(25).Count);
        Load("");
        game.Tap("HuoDongWordFind/Play");
        Assert.Equal(HuoDongWordFind.UIState.Menu, game.WordFind.CurrentUIState);
    }

    /// <summary>
    /// The table's first two lines hold column names and types. Each row passed in needs its own
    /// line break.
    /// </summary>
    private static void Load(string rows) => Table.Reload(Encoding.UTF8.GetBytes("Id,word,mean_word\nint,string,string\n" + rows));

    private static void WaitForMenu(Harness game) => game.WaitUntil(() => game.WordFind.CurrentUIState == HuoDongWordFind.UIState.Menu, 45);

    private static HuoDongWordFind_GameLineItem PlayFirstRowOf(Harness game, string row)
    {
        Load($"1,{row}\n");
        game.Tap("HuoDongWordFind/Play");
        game.WaitUntil(() => game.RowsInView.Any());
        return game.RowsInView.First();
    }

    private Harness OpenMenu(Action<Player>? prepare = null)
    {
        var game = Harness.Start(player =>
        {
            // The level is set first, so prepare can build on it or override it.
            player.AtLevel(20);
            prepare?.Invoke(player);
        }, _world);
        game.OpenWordFind();
        return game;
    }
}
