/*
 * Tests the queue in which UIManager holds pop-ups, and the cache of templates behind it. The
 * helper Open registers an empty node as a template and loads it with a queue index, and Close
 * destroys named pop-ups one by one with a step after each, which gives the queue its chance to
 * move on. A pop-up that waits exists already but is inactive, so Showing, which lists the active
 * ones, tells what has had its turn.
 */
namespace Quillmere.Tests.Screens;

public class PopUpQueueTests
{
    /// <summary>
    /// Sorted by name, so the expected lists are alphabetical and say nothing about the order of
    /// opening.
    /// </summary>
    private static IEnumerable<string> Showing =>
        UIManager.Instance.PopRoot.Children.Where(node => node.IsActive).Select(node => node.Name).Order();

    [Fact]
    public void PopUpsShowOneAtATimeInTheOrderOfTheirIndexes()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        Open("First");
        Open("Appended");
        var screen = Open("Screen", PopIndex.QueuedScreen, isPop: false);
        Open("Next", PopIndex.Next);
        Open("AtOnce", PopIndex.AtOnce);
        UIManager.Instance.isShowPopNow = true;
        Open("Now");
        // "First" found the queue empty, "AtOnce" passes it by its index and "Now" by the flag set
        // just before. "Next", "Appended" and the screen are still waiting.
        Assert.Equal(["AtOnce", "First", "Now"], Showing);

        // "Next" may come only when the last of the three is gone. It was opened after "Appended"
        // but goes ahead of it, and the screen follows at the very end.
        Close(game, "AtOnce", "Now", "First");
        Assert.Equal(["Next"], Showing);
        Close(game, "Next");
        Assert.Equal(["Appended"], Showing);
        Assert.False(screen.IsActive);
        Close(game, "Appended");
        Assert.True(screen.IsActive);
    }

    [Fact]
    public void APopUpDestroyedWhileWaitingNeitherBlocksNorHurriesTheQueue()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        Open("First");
        var dead = Open("Dead");
        Open("Live", PopIndex.Next);

        // The end of a waiting pop-up must not be taken for the end of the one on show, which
        // would bring up "Live" beside "First". Nor may the queue stop at the destroyed one later.
        dead.DestroyNow();
        Assert.Equal(["First"], Showing);
        Close(game, "First");
        Assert.Equal(["Live"], Showing);
    }

    [Fact]
    public void AQuestRewardDroppedFromTheQueueLeavesNoCounterShort()
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(200));
        Open("First");
        var reward = DailyQuestRewardUIScript.Open();
        // The 15 coins are granted while the reward is still waiting behind "First". It is then
        // dropped without ever having shown, and the map's counter must still reach 200 + 15 =
        // 215.
        reward.Grant(15);
        Assert.False(reward.Node.IsActive);

        // As a tutorial that leads elsewhere clears the way.
        UIManager.Instance.ClearPop();
        Close(game, "First");
        game.Wait(2);
        Assert.Equal("215", game.Find<LevelMapUIScript>().GoldItem.m_TxtGold.Text);
        Assert.Null(reward.Live());
    }

    [Fact]
    public void APopUpThatBelongsOnTheMapWaitsForIt()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var map = game.Find(WordGlobal.UI_LevelMap);
        map.SetActive(false);
        Open("First");
        Open("DailyRewardUI", showType: UIPopInfo.WaitsForMap);
        Open("Last");

        // With the map hidden, "DailyRewardUI" is passed over in favour of "Last", which was
        // opened after it. It still counts: one showing and one waiting make 2.
        Close(game, "First");
        Assert.Equal(["Last"], Showing);
        Assert.Equal(2, UIManager.Instance.GetPopCount());
        // The map's return alone must not bring up the waiting pop-up beside "Last". It takes its
        // turn once that is closed.
        map.SetActive(true);
        game.Step();
        Assert.Equal(["Last"], Showing);
        Close(game, "Last");
        game.Step();
        Assert.Equal(["DailyRewardUI"], Showing);
    }

    [Fact]
    public void TheTemplateCacheDropsWhatWasUsedLongestAgo()
    {
        using var game = Harness.Bare();
        var resources = ResourceLoadManager.GetInstance();
        foreach (var number in Enumerable.Range(0, WordGlobal.G_MaxObjCacheCount + 1))
        {
            Templates.Register(new Template($"Test/{number}", () => new Node()));
            // Test/0 is used again in each round, just before a new template comes in, so it is
            // never the oldest. The last round goes one over the limit, and what drops out is
            // Test/1, unused for the longest time.
            resources.PreInitObj("Test/0");
            resources.PreInitObj($"Test/{number}");
        }

        Assert.Equal(WordGlobal.G_MaxObjCacheCount, resources.CachedPaths.Count);
        Assert.Contains("Test/0", resources.CachedPaths);
        Assert.DoesNotContain("Test/1", resources.CachedPaths);
    }

    private static Node Open(string name, int popIndex = PopIndex.Last, bool isPop = true, int showType = 0)
    {
        Templates.Register(new Template("Test/" + name, () => new Node()));
        // The node goes by the last part of the path, which is how Close and Showing know it.
        return UIManager.Instance.LoadMainUI("Test/" + name, isPop, popIndex: popIndex, showType: showType);
    }

    private static void Close(Harness game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Find(name).Destroy();
            game.Step();
        }
    }
}
