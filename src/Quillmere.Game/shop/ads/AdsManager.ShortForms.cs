namespace Quillmere.Game;

// What screens call: these subscribe and unsubscribe for them.
public sealed partial class AdsManager
{
    /// <summary>Whether a rewarded video can be offered now. Cheap enough to ask in every step.</summary>
    public static bool CanWatchVideo => Instance.Live() is { IncentivizedAdState: true };

    /// <summary>
    /// Shows a rewarded video, if there is one, and later tells an owner that still exists whether the reward was earned.
    /// </summary>
    /// <returns>Whether a video is being shown.</returns>
    public static bool WatchVideo(SceneObject owner, string eventName, Action<bool> finished)
    {
        if (Instance.Live()?.ShowIncentivizedAd(eventName) != true)
        {
            return false;
        }

        ShowRewardVideoEvent += Finish;
        return true;

        void Finish(bool earned)
        {
            ShowRewardVideoEvent -= Finish;
            if (!owner.IsDestroyed)
            {
                finished(earned);
            }
        }
    }

    /// <summary>Shows an interstitial and carries on as it starts; without one, carries on at once.</summary>
    /// <returns>Whether one is being shown.</returns>
    public static bool AfterInterstitial(SceneObject owner, string eventName, Action carryOn)
    {
        if (Instance.Live()?.ShowInterstitialAd(eventName) != true)
        {
            carryOn();
            return false;
        }

        ShowInterstitialAdEvent += Started;
        return true;

        void Started()
        {
            ShowInterstitialAdEvent -= Started;
            if (!owner.IsDestroyed)
            {
                carryOn();
            }
        }
    }

    /// <summary>
    /// Credits the coins for a video, the usual amount unless one is given, and opens the dialog in which they are claimed.
    /// </summary>
    public static void OfferVideoCoins(int dyindex, long? coins = null, int textId = TextId.CoinsWon, UnshownCoins? paidAlready = null) =>
        CommonTipsScript.OpenOnTop().ShowEarnedCoins(textId, coins ?? Player.systemConfig.WatchAdGold, dyindex, paidAlready);
}
