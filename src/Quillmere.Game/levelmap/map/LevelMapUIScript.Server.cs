/*
 * Sends the device's ids once, when OnFirstFrame calls ReportDeviceIds, and afterwards does its
 * work in UpdateServerRefresh, which Update runs each frame. There the clock, flags on WordGlobal
 * and a countdown decide when to fetch event data, check the tournament reward or upload the
 * player's data.
 */
namespace Quillmere.Game;

// What the map asks of the account server by itself.
public sealed partial class LevelMapUIScript
{
    /// <summary>Names the analytics service in the reports of its ids.</summary>
    private const string AnalyticsTag = "Local";

    private bool _hasAskedThisHour;

    /// <summary>Seconds until the run's one upload.</summary>
    private float _uploadWait = 1;

    public void GetGoogleAdId(string id) => WordFaceBook.Instance.UpdateTrackTaskEvent(AnalyticsTag + "_GoogleAdId", id);

    private void ReportDeviceIds()
    {
        WordFaceBook.Instance.UpdateTrackTaskEvent(AnalyticsTag + "_Adid", Platform.Analytics.DeviceId);
        Platform.Analytics.GetAdvertisingId(GetGoogleAdId);
    }

    private void UpdateServerRefresh()
    {
        var isFullHour = Clock.Now is { Minute: 0, Second: 0 };
        // The full hour's first second spans many frames. Remembering the previous frame's answer
        // makes one request of them, and from second 1 the field is false again, ready for the
        // next hour.
        if (isFullHour && !_hasAskedThisHour)
        {
            WordFaceBook.Instance.GetHuoDongData();
        }

        _hasAskedThisHour = isFullHour;
        if (Signals.Take(ref WordGlobal.isCheckHuoDongTournamentReward))
        {
            Player.GetHuoDongTournamentSaveData().CheckShowRewardUI();
        }

        if (Signals.Take(ref WordGlobal.isReGetHuoDongData))
        {
            Log.Warn("WordGlobal.isReGetHuoDongData");
            WordFaceBook.Instance.GetHuoDongData();
        }

        if (Signals.RunsOut(ref _uploadWait) && Platform.Network.IsReachable)
        {
            Log.Info("LevelMap 同步客户端数据到服务器上");
            WordFaceBook.Instance.UpdateUserdataMill();
        }
    }
}
