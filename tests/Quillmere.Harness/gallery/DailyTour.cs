namespace Quillmere.Testing;

internal static class DailyTour
{
    [GalleryTour]
    private static void FirstPuzzle(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(27).NewToDailyPuzzle());
        game.OpenLevel(27);
        gallery.Shoot(game, "DPCTutorialTip");
        game.Tap("DPCTutorialTip/Go");
        game.WaitFor("DPCTutorialUI");
        gallery.Shoot(game, "DPCTutorialUI.map");
        game.OpenDailyPuzzle();
        game.Trace(DPCTutorialUI.WordItem!.Word);
        gallery.Shoot(game, "DPCTutorialUI.word");
        game.Release();
        game.WaitFor("DPCTutorialUI/GotIt");
        gallery.Shoot(game, "DPCTutorialUI.butterfly", afterSeconds: 2);
        game.Tap("DPCTutorialUI/GotIt");
        game.SolveDailyPuzzle();
        gallery.Shoot(game, "DPCollectPicUI.stars", afterSeconds: 1);
        game.WatchAward();
        gallery.Shoot(game, "TutorialDailyPuzzleFinish");
        game.Tap("GotIt");
        game.Tap("Gallery");
        gallery.Shoot(game, "DPCollectAllPicsUI.empty");
    }

    [GalleryTour]
    private static void MidMonth(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(40).WithPuzzleStars(3, 2, 3, 0, 1, 3, 2, 0, 3, 2, 1, 3, 0, 0, 2));
        game.OpenDailyPuzzle();
        game.Tap("MainUI/Back");
        gallery.Shoot(game, "DPCollectPicUI", afterSeconds: 1);
        game.Tap("Calendar");
        gallery.Shoot(game, "DPCCalendarUI");
    }

    [GalleryTour]
    private static void LastPiece(Gallery gallery)
    {
        using var world = new World(start: new DateTimeOffset(2027, 10, 18, 10, 0, 0, TimeSpan.Zero));
        using var game = Harness.Start(player => player.AtLevel(40).WithPuzzleStars([1, .. Enumerable.Repeat(3, 16)]), world);
        Array.ForEach([2612, 2701, 2703, 2704, 2706, 2707, 2709], game.Player.AddDailyImageData);
        game.OpenDailyPuzzle();
        game.SolveDailyPuzzle();
        game.WaitFor("pintuxiaochuxian");
        gallery.Shoot(game, "DPCollectPicUI.piece", afterSeconds: 0.45f);
        game.WaitFor("pintudajiang");
        gallery.Shoot(game, "DPCollectPicUI.prize");
        game.WatchAward();
        gallery.Shoot(game, "DPCollectPicUI.complete");
        game.Tap("Gallery");
        gallery.Shoot(game, "DPCollectAllPicsUI");
        game.Tap("Thumbnail");
        gallery.Shoot(game, "DPCollectBigPic");
    }

    [GalleryTour]
    private static void Quests(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(30).With(info => info.IsAlreadyShowDailyQuestTutorial = 0));
        game.GiveQuests(4, 6, 12, 3);
        game.OpenLevel(30);
        gallery.Shoot(game, "DailyQuestTutorial");
        game.Tap("GotIt");
        (game.Quests.CollectBonus_num, game.Quests.Unbelievable_num, game.Quests.PassLevel_num) = (2, 1, 3);
        gallery.Shoot(game, "CommQuestTips");
        game.Tap("DailyQuestBtn");
        gallery.Shoot(game, "DailyQuestUI", afterSeconds: 2.5f);
        game.Tap("Claim");
        gallery.Shoot(game, "DailyQuestRewardUI", afterSeconds: 2.4f);
        game.GiveQuests(4, 1);
        game.Tap("Collect");
        gallery.Shoot(game, "DailyQuestUI.few");
        game.Escape();
        game.Quests.QuestList.ForEach(quest => quest.State = DailyQuestSaveData.Claimed);
        game.Tap("DailyQuestBtn");
        gallery.Shoot(game, "DailyQuestUI.done");
    }

    [GalleryTour]
    private static void LoginGift(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithDailyGiftWaiting());
        game.WaitFor("DailyRewardUI");
        gallery.Shoot(game, "DailyRewardUI");
        game.Tap("Box1");
        gallery.Shoot(game, "DailyRewardUI.opening", afterSeconds: 0.9f);
        gallery.Shoot(game, "DailyRewardUI.reward", afterSeconds: 1.5f);
        game.Tap("Collect");
        game.WaitUntilGone("DailyRewardUI");
        game.Tap("DailyRewardBtn");
        gallery.Shoot(game, "DailyRewardUI.claimed");
    }

    [GalleryTour]
    private static void RewardCalendars(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Wait(1);
        (game.Player.IsGetDailyReward, game.Player.DailyRewardDayNew, game.Player.DailyRewardDay) = (0, 4, 7);
        var week = new Grid(columns: 4, new(132, 190), new(12, 20));
        var dialog = Kit.Dialog(TextId.DailyGiftTitle, height: 540, close: null, [week.At(0, -16)], Tone.Coral)
            .Under(UIManager.Instance.PopRoot);
        for (var day = 1; day <= DailyRewardItem_New.Days; day++)
        {
            Templates.Instantiate(DailyRewardItem_New.Path, week)
                .Require<DailyRewardItem_New>().Init(DailyRewardDataManagerCsv.instance.GetData(day, 1)!);
        }

        gallery.Shoot(game, "DailyRewardItem_New");
        dialog.DestroyNow();
        UIManager.Instance.LoadMainUI(DailyRewardIUIScript.Path, isPop: true);
        gallery.Shoot(game, "DailyRewardCalendarUI", afterSeconds: 0.4f);
        gallery.Shoot(game, "DailyRewardCalendarUI.claimed");
    }
}
