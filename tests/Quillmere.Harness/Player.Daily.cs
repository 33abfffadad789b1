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

    partial void SkipDailyIntroductions()
    {
        Info.SetDailyImageDataTutorial(DPCTutorialUI.Finished);
        Info.ShowTutorialDailyPuzzleFinish = 1;
        Info.IsAlreadyShowDailyQuestTutorial = 1;
        Info.ShowTutorialDailyQuestFinish = 1;
        (Info.IsGetDailyReward, Info.LastDailyRewardUtcTime, Info.DailyRewardDayNew) = (1, Clock.Now.Day, 2);
    }
}
