/*
 * Covers the opening lessons and the recurring rewards: bonus words, videos, gifts, mail, quests,
 * word search and daily puzzle. Each step brings the wanted screen to the front through wren, then
 * acts on it, using the harness directly where her own way of tapping doesn't fit. AssertPays,
 * which the other steps of the class share, compares her wealth before and after an action.
 */
using static Quillmere.Tests.Journey.Traveller;

namespace Quillmere.Tests.Journey;

// The first levels, and what comes every day.
public sealed partial class NewPlayerJourney
{
    private void LearnsTheWheelAndTheHints()
    {
        wren.WaitFor("Tutorial");
        Assert.Equal(200, Game.Coins);

        wren.PlayTo(3);
        wren.Tap("MainUI/Shuffle");
        wren.Tap("MainUI/Bulb");
        Game.WaitUntil(() => Game.ShownLetters == 1);

        wren.PlayUntil("TutorialLevel4");
        wren.Tap("TutorialLevel4/GotIt");
        // Tapped through the harness, because wren.Tap would wait for a front screen named
        // PickRoot.
        Game.Tap("PickRoot/" + Game.Level.Item.WordList[0].CellAt(0).NodeName);
        Game.WaitUntil(() => Game.ShownLetters == 1);
        wren.PlayTo(5);
        Assert.Equal(PlayerInfo.TutorialFinished, Game.Player.TutorialStep);
    }

    private void FindsBonusWords()
    {
        // One level may hold too few bonus words, so she opens further levels until the collection
        // is full and can be claimed.
        while (Game.Player.CollectedBonusCount < Game.Player.MaxBonusCount)
        {
            wren.PlayTo(wren.Reached + 1);
            Game.Level.Item.Bonus.ForEach(wren.Swipe);
        }

        wren.Tap("MainUI/Bonus");
        AssertPays(() => wren.Tap("BonusUI/Claim"));
    }

    private void WatchesAVideoForCoins()
    {
        // Asking for the level already reached just brings it back to the front, ready for a
        // swipe.
        wren.PlayTo(wren.Reached);
        wren.Swipe(Game.WrongWord());
        AssertPays(() =>
        {
            wren.Tap("MainUI/Coins");
            wren.Tap("TipsUI/Confirm");
        });
    }

    private void DoublesAChaptersChestWithAVideo(int lastLevel)
    {
        wren.PlayTo(lastLevel);
        wren.PlayUntil("Result");
        Game.WaitForResult();

        // The chest's coins are in the balance as soon as the result shows, and the video adds as many again.
        AssertPays(amount: MainResultScript.ChapterCoins, doing: () =>
        {
            // While wren.Tap waits for a control, it answers a result screen with Next, which
            // would lose the video; hence the direct tap.
            Game.Tap("Result/Video");
            wren.Tap("TipsUI/Confirm");
        });
    }

    private void TakesTheDailyGift()
    {
        // The wait checks its goal before answering anything, so the gift is still unopened when
        // AssertPays reads her wealth.
        wren.MakeWayFor("DailyRewardUI");
        AssertPays(() =>
        {
            wren.Tap("DailyRewardUI/Box1");
            wren.Tap("DailyRewardUI/Collect");
        });
    }

    private void OpensHerMail(int coins)
    {
        wren.Visit("MailBtn");
        AssertPays(() => wren.Tap("MailUI/Claim"), coins);
    }

    private void FindsHerselfInTheRanking()
    {
        wren.Visit("RankBtn");
        wren.WaitFor("RankUI");
        // Her own row may appear later than the screen, so it is awaited separately.
        Game.WaitUntil(() => Scene.Find<RankUIIPlayerItem>() is not null);
        Game.Escape();
        wren.WaitFor(Map);
    }

    private void ClaimsHerQuests()
    {
        // Each visit claims one reward, and the count is asked again afterwards, so no quests at
        // all means no visit.
        while (Game.Quests.isCanClaim() > 0)
        {
            wren.Visit("DailyQuestBtn");
            AssertPays(() =>
            {
                wren.Tap("DailyQuestUI/Claim");
                wren.Tap("DailyQuestRewardUI/Collect");
            });
            wren.GoToMap();
        }
    }

    private void IsInvitedToTheWordSearch()
    {
        wren.PlayUntil("DPCTutorialTip");
        Assert.Equal(WordGlobal.OpenDailySearchLevel + 1, wren.Reached);
        wren.Tap("DPCTutorialTip/Go");
        wren.WaitFor("HuoDongWordSearchTutorialUI");
        Game.OpenWordSearch();
        wren.WaitFor("HuoDongWordSearch");
        Game.FindSearchWords();
        wren.Tap("HuoDongWordSearchTutorialUI/GotIt");
        WinsTheWordSearch();
        Assert.Equal(1, WordSearchSaveData.Current.GetCurPlayLevel());
    }

    private void SearchesUpToAChest()
    {
        wren.Visit("DailySearchBtn");
        wren.WaitFor("HuoDongWordSearchUI");
        Game.OpenWordSearch();
        // The loop wins one level fewer than a chapter holds, which leaves the chest's win to be
        // measured by itself.
        for (var level = 1; level < WordSearchSaveData.LevelsPerChapter; level++)
        {
            WinsTheWordSearch();
            wren.Tap("HuoDongWordSearchResult/Next");
        }

        AssertPays(() =>
        {
            WinsTheWordSearch();
            wren.Tap("HuoDongWordSearchResult/Next");
        });
    }

    private void WinsTheWordSearch()
    {
        // One pass may leave words over. Each round first waits for the board, answering whatever
        // covers it, and then searches again.
        do
        {
            wren.WaitFor("HuoDongWordSearch");
            Game.FindSearchWords();
        }
        while (Game.SearchWordsLeft.Count > 0);

        wren.WaitFor("HuoDongWordSearchResult");
    }

    private void IsInvitedToTheDailyPuzzle()
    {
        wren.PlayUntil("DPCTutorialTip");
        Assert.Equal(WordGlobal.OpenDailyPuzzleLevel + 1, wren.Reached);
        wren.Tap("DPCTutorialTip/Go");
        wren.WaitFor("DPCTutorialUI");
        Game.OpenDailyPuzzle();
        EarnsThreeStars();
        Assert.Single(Game.Player.GetDailyPuzzleMonthItem().PuzzleList);
    }

    private void SolvesTheDailyPuzzle()
    {
        // The month's total is read before playing, so that stars from earlier days don't count
        // towards the three.
        var stars = Game.Player.GetDailyPuzzleMonthItem().StarNum;
        wren.Visit("DailyPuzzleBtn");
        EarnsThreeStars();
        Assert.Equal(stars + 3, Game.Player.GetDailyPuzzleMonthItem().StarNum);
    }

    private void EarnsThreeStars()
    {
        wren.PlayUntil("DPCollectPicUI");
        Game.WatchAward();
        wren.GoToMap();
        Assert.Equal((1, 3), (Game.Player.GetDailyPuzzleItem().IsFinished, Game.Player.GetDailyPuzzleItem().Stars));
    }

    /// <summary>Doing this leaves her better off, by so much if that is given. A spell of half-price bulbs counts too.</summary>
    private void AssertPays(Action doing, long? amount = null)
    {
        // Half-price bulbs don't show in Wealth, so their time stamp is remembered as well.
        var (before, halfPrice) = (wren.Wealth, Game.Player.GetPlayerOtherInfoSaveData().HalfPayFirstTipTimeStamp);
        doing();
        Game.WaitUntil(
            () => wren.Wealth > before || Game.Player.GetPlayerOtherInfoSaveData().HalfPayFirstTipTimeStamp > halfPrice, seconds: 5);
        // Without an amount this compares the gain with itself, and the wait above is the real
        // check. With 100 given, wealth of 1000 must become exactly 1100, and a half-price spell
        // alone would fail.
        Assert.Equal(amount ?? wren.Wealth - before, wren.Wealth - before);
    }
}
