namespace Quillmere.Game;

/// <summary>Whether today's login reward has been had. Days are told apart by the day of the month alone.</summary>
public static class LoginReward
{
    public static bool IsClaimed => Player.IsGetDailyReward % 10 == 1;

    private static PlayerInfo Player => PlayerInfo.Instance;

    public static void ResetOnNewDay()
    {
        if (Player.IsGetDailyReward != 0 && Clock.Now.Day != Player.LastDailyRewardUtcTime)
        {
            Player.IsGetDailyReward = 0;
        }
    }

    public static void MarkClaimed()
    {
        Player.IsGetDailyReward++;
        Player.LastDailyRewardUtcTime = Clock.Now.Day;
    }

    /// <summary>Before the very first claim, notes which column of the reward table suits the player.</summary>
    public static void ChooseTier()
    {
        if (Player.IsGetDailyReward == 0 && Player.DailyRewardDayNew == 1)
        {
            var knowsHalfPrice = Player.GetPlayerOtherInfoSaveData().HalfPayFirstTipTutorial != 0;
            Player.DailyRewardTarget = Player.FirstTipButtonUnlock != 1 ? 0 : Player.LastOfferPayValue > 0 ? 2 : knowsHalfPrice ? 1 : 0;
        }
    }
}
