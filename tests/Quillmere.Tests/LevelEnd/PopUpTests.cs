/*
 * Opens levels through InLevel with a prepared save and works the pop-ups on top of them by
 * tapping, dragging and Escape. Dictionary tests also script the replies to "queryword" and count
 * the requests sent, while the side button tests let game time pass until an offer comes into
 * view.
 */
namespace Quillmere.Tests.LevelEnd;

/// <summary>The bonus words, the definitions and the side button.</summary>
public sealed class PopUpTests
{
    /// <summary>
    /// A claim takes 5 words and pays 5 coins on top of 200: 7 leaves 2 and 205 coins. With 11, the
    /// 6 left would be enough for another claim, so that row shows that the second tap pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 200)]
    [InlineData(7, 2, 205)]
    [InlineData(11, 6, 205)]
    public void ABonusRewardIsClaimedOnceAndOnlyWhenDue(int collected, int left, long coins)
    {
        using var game = InLevel(20, info => info.CollectedBonusCount = collected);
        game.Tap("Bonus");
        game.Wait(0.5f);
        Assert.True(game.Shows($"{collected}/5"));
        Assert.Equal(collected >= 5, game.CanTap("BonusUI/Claim"));
        // The position is read up front and tapped directly, because the button cannot be tapped
        // by name when no reward is due or once the screen has closed.
        var claim = game.Find<BonusUIScript>().m_ObjBtnClaim.CanvasPosition;
        game.TapAt(claim);
        game.TapAt(claim);
        game.Wait(2);
        Assert.Equal((left, coins, collected < 5), (game.Player.CollectedBonusCount, game.Coins, game.IsShowing("BonusUI")));
    }

    [Fact]
    public void TheFirstBonusWordIsExplainedListedAndDefined()
    {
        using var game = InLevel(60, info => info.FirstGetBonus = 0);
        var word = game.Level.Item.Bonus.MaxBy(bonus => bonus.Length)!;
        game.Swipe(word);
        Assert.True(game.IsShowing("FirstGetBonusUI"));
        game.Tap("Bonus");
        game.Tap("BonusUI/" + word);
        game.Wait(0.5f);
        Assert.Equal(word, game.Find<DictionaryPage>().Headword.Text, ignoreCase: true);
        // The definition covers the bonus list, whose close button is out of reach until Escape
        // has removed the upper screen. Each Escape closes one screen.
        Assert.Equal((false, true), (game.IsShowing("BonusUI/Close"), game.CanTap("DictionaryOneWordUI/Close")));
        game.Escape();
        Assert.Equal((false, true), (game.IsShowing("DictionaryOneWordUI"), game.CanTap("BonusUI/Close")));
        game.Escape();
        Assert.True(game.CanTap("Shuffle"));
    }

    [Fact]
    public void DefinitionsAreFetchedOnceAndThePageIsRemembered()
    {
        using var game = InLevel(20);
        var words = game.WordsLeft[..3];
        game.Swipe(words[0]);
        // Tapping a solved cell opens the single-word page and fetches that word, so the later
        // request for all three must ask for the other two only.
        game.Tap(game.Level.CellView(game.Level.GetWordByStr(words[0])!.CellAt(0))!.Node);
        game.Tap("DictionaryOneWordUI/Close");
        game.Swipe(words[1]);
        game.Swipe(words[2], thenWait: 2);

        game.Tap("Definitions");
        game.Wait(0.5f);
        Assert.Equal(words[2], Title());
        // The pages open at the newest word, index 2. Previous goes to 1, the drag to the right
        // goes to 0, and reopening must come back to 0.
        game.Tap("Previous");
        game.Wait(1);
        game.Drag(new(-150, 50), new(150, 50));
        game.Wait(1);
        game.Escape();
        game.Tap("Definitions");
        Assert.Equal(words[0], Title());
        Assert.Equal([words[0], $"{words[1]},{words[2]}"], game.Network.Sent("queryword").Select(request => request.Data.GetText("word")));

        string Title() => game.Find<DictionaryUIScript>().m_txtTitle.Text;
    }

    /// <summary>
    /// Two words give two pages, so "|" means both headwords are empty. The rows cover no
    /// connection, an error code, entries of the wrong shape, and a word listed twice, where the
    /// later entry wins and its markup is shown as plain content.
    /// </summary>
    [Theory]
    [InlineData(null, "|")]
    [InlineData("""{"errcode":3}""", "|")]
    [InlineData("""{"wordlist":[7,{"title":"DOG"}]}""", "|")]
    [InlineData(
        """{"wordlist":[{"title":"CAT","word":"old","text":["x"]},{"title":"CAT","word":"<size=9>cat","text":["y"]}]}""",
        "<size=9>cat|")]
    public void AWordThatAReplyLeavesOutHasNoDefinition(string? reply, string headwords)
    {
        using var game = InLevel(20);
        game.Network.Answer("queryword", reply is null ? Reply.Unreachable : Reply.Text(reply));
        DictionaryUIScript.ShowUI("CAT,DOG");
        game.Wait(1);
        var pages = game.Find("DictionaryUI").FindAll<DictionaryPage>().ToList();
        Assert.Equal(headwords, string.Join('|', pages.Select(page => page.Headword.Text)));
        Assert.All(pages, page => Assert.Equal(page.Headword.Text == "", page.Missing.IsActive));
        game.Tap("DictionaryUI/Close");
    }

    [Fact]
    public void ALateReplyStillFillsTheCache()
    {
        using var game = InLevel(20);
        // The reply takes 3 seconds and the page is closed before that, so the cache can be filled
        // only by a request that outlives its page.
        game.Network.Answer("queryword", Reply.Late(3));
        DictionaryUIScript.ShowUI("CAT");
        game.Tap("DictionaryOneWordUI/Close");
        game.Wait(4);
        Assert.Contains("CAT", game.Player.WordInfoList.Keys);
    }

    [Fact]
    public void TheCoinOfferPeeksUntilItIsTappedAndThenStays()
    {
        using var game = InLevel(18);
        // The waits add up, as the calls run in order: out of view at 1 second, in view at 6, gone
        // at 22 and back at 27.
        Assert.Equal([false, true, false, true], [InViewAfter(1), InViewAfter(5), InViewAfter(16), InViewAfter(5)]);
        game.Tap("SideVideo/Offer");
        game.FinishVideo();
        game.Tap("Claim");
        Assert.Equal([true, true, true], [InViewAfter(16), InViewAfter(3), InViewAfter(16)]);
        Assert.Equal((225, false), (game.Coins, game.IsShowing("FreeBulb")));

        bool InViewAfter(float seconds)
        {
            game.Wait(seconds);
            return game.CanTap("SideVideo/Offer");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoIsStuckIsOfferedAFreeBulb(bool byWrongWords)
    {
        using var game = InLevel(19);
        if (byWrongWords)
        {
            game.Swipe(game.WrongWord());
            game.Swipe(game.WrongWord());
        }

        // Two wrong words bring the offer within a second. Without them it takes idling, for which
        // 31 seconds are allowed.
        game.WaitFor("FreeBulb", byWrongWords ? 1 : 31);
        game.Tap("SideVideo/Offer");
        game.FinishVideo();
        game.Wait(1);
        Assert.Equal((1, false), (game.ShownLetters, game.IsShowing("FreeBulb")));
        Assert.True(game.Coins >= 200);
    }

    private static Harness InLevel(int level, Action<PlayerInfo>? prepare = null)
    {
        // The save is prepared before the level opens, so the level sees the changed values from
        // its first step.
        var game = Harness.Start(player => player.AtLevel(level).With(prepare ?? (_ => { })));
        game.OpenLevel(level);
        return game;
    }
}
