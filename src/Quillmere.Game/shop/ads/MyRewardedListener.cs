namespace Quillmere.Game;

/// <summary>Hands a video's outcome to its caller, and counts an earned reward for the daily limit and the quests.</summary>
public sealed class MyRewardedListener : IAdListener
{
    public void OnShowFailure() => AdsManager.RaiseVideoOutcome(false);

    public void OnCompletion(bool userRewarded)
    {
        Log.Info($"A video is over. Rewarded: {userRewarded}");
        if (AdsManager.RaiseVideoOutcome(userRewarded) && userRewarded)
        {
            PlayerInfo.Instance.RewardAdShowCount++;
            PlayerInfo.Instance.GetDailyQuestSaveData().WatchAD_num++;
        }
    }
}
