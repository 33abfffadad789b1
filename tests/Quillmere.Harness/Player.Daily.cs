namespace Quillmere.Testing;

public sealed partial class Player
{
    /// <summary>Someone who has not had today's login reward, and never had one.</summary>
    public Player WithDailyGiftWaiting() => With(info => (info.IsGetDailyReward, info.DailyRewardDayNew) = (0, 1));

    /// <summary>Someone to whom the daily puzzle has not been introduced.</summary>
    public Player NewToDailyPuzzle()
    {
        Info.SetDailyImageDataTutorial(0);
        Info.ShowTutorialDailyPuzzleFinish = 0;
        return this;
    }

    /// <summary>
    /// Someone who has won these stars on the days of this month before today, from the 1st on, and the pieces that they pay for.
    /// </summary>
    public Player WithPuzzleStars(params int[] starsByDay)
    {
        var month = Info.GetDailyMonthId();
        var days = starsByDay.Select((stars, day) =>
            new DailyPuzzleDataItem { ID = (month * 100) + day + 1, Stars = stars, IsFinished = 1 });
        Info.DailyPuzzleListJson = Json.Write(new DailyPuzzleData { DailyPuzzleItemList = [.. days] });
        var costs = PlayerInfo.openPuzzleStarNum;
        var pieces = Enumerable.Range(1, costs.Count).Count(count => costs.Take(count).Sum() <= starsByDay.Sum());
        Info.ChangeDailyMonthItem(starsByDay.Sum(), [.. ((int[])[4, 0, 7, 2, 3, 8, 1, 6, 5]).Take(pieces)]);
        return this;
    }

    partial void SkipDailyIntroductions()
    {
        Info.SetDailyImageDataTutorial(DPCTutorialUI.Finished);
        Info.ShowTutorialDailyPuzzleFinish = 1;
        Info.IsAlreadyShowDailyQuestTutorial = 1;
        Info.ShowTutorialDailyQuestFinish = 1;
        (Info.IsGetDailyReward, Info.LastDailyRewardUtcTime, Info.DailyRewardDayNew) = (1, Clock.Now.Day, 2);
    }
}
