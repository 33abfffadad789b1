namespace Quillmere.Game;

// What the two buttons do, and the coins that they pay.
public sealed partial class MainResultScript
{
    private const string VideoName = "LevelComplete_Watch";
    private const string NextEvent = "LevelComplete_Next";

    private bool _hasChosen;

    /// <summary>The coins that this screen has credited, to be seen arriving when the player moves on.</summary>
    private int _creditedCoins;

    private UnshownCoins? _unshown;

    public void BtnNextClick()
    {
        if (showNewBtnType == Buttons.None || !TakeChoice())
        {
            return;
        }

        if (_offer != Offer.ChapterEnd)
        {
            BtnNextLevelClick();
        }
        else if (showNewBtnType == Buttons.VideoAndNext)
        {
            BtnWatchNextLevelGold();
        }
        else
        {
            BtnNoWatchNextLevelGold();
        }
    }

    public void BtnVideoClick()
    {
        if (_offer == Offer.ChapterEnd)
        {
            WatchRewardVideo();
        }
        else if (_offer == Offer.Random)
        {
            GetGoldWatchVideo();
        }
    }

    /// <summary>
    /// Brings what this screen has paid up to <paramref name="coins"/>. The level is recorded as passed by now, so what it earned
    /// is credited at once, and counters keep their number until the coins are seen to arrive.
    /// </summary>
    private void Credit(int coins)
    {
        if (coins <= _creditedCoins)
        {
            return;
        }

        _unshown = GoldScript.CreditBeforeShowing(coins - _creditedCoins, CounterSource.Level, _level.Node, _unshown);
        _creditedCoins = coins;
    }

    /// <summary>True for the first way on that is taken, so that no level pays twice.</summary>
    private bool TakeChoice() => !_hasChosen && !IsDestroyed && (_hasChosen = true);

    private void BtnNextLevelClick()
    {
        NextLevel();
        if (_showGet25GoldLevel)
        {
            WordGlobal.LogEvent(NextEvent);
        }
    }

    /// <summary>Passing the video over leaves the chest's coins, as if none had been offered.</summary>
    private void BtnWatchNextLevelGold() => BtnNoWatchNextLevelGold();

    private void BtnNoWatchNextLevelGold()
    {
        WatchVideoNextEvent();
        WordGlobal.LogEvent(NextEvent);
    }

    private void WatchVideoNextEvent() => MoveOnWith(ChapterCoins);

    private void WatchRewardVideo() => _stopUpdate |= WatchVideo("LevelComplete_Lastlevel_Watch", RewardADEvent);

    private void GetGoldWatchVideo() => WatchVideo("LevelComplete_Random_Watch", GetGoldRewardADEvent);

    private void RewardADEvent(bool ret) => EndVideo(ret, ChapterVideoCoins, unearned: WatchVideoNextEvent);

    private void GetGoldRewardADEvent(bool ret) => EndVideo(ret, RandomVideoCoins, unearned: NextLevel);

    private bool WatchVideo(string startEvent, Action<bool> finished)
    {
        if (_hasChosen || !AdsManager.WatchVideo(this, VideoName, finished))
        {
            return false;
        }

        WordGlobal.LogEvent(startEvent);
        return true;
    }

    private void EndVideo(bool isEarned, int coins, Action unearned)
    {
        if (!TakeChoice())
        {
            return;
        }

        if (isEarned)
        {
            Credit(coins);

            // Whatever waits in the queue lies under this screen, and would keep the dialog waiting for good.
            CommonTipsScript.OpenOnTop().ShowClaimUI(coins, _ => MoveOnWith(coins));
        }
        else
        {
            unearned();
        }
    }

    private void MoveOnWith(int coins)
    {
        Credit(coins);
        _level.effectControl.CollectGold(Vector2.Zero, coins, GoldScript.FlightSeconds);
        ShowAddGoldAnim(coins, GoldScript.FlightSeconds);
        NextLevel();
    }

    private void ShowAddGoldAnim(int goldNum, float delayTime)
    {
        if (_unshown is not { } coins)
        {
            return;
        }

        // Only once its chest has opened does a chapter's last level lead to the map; before that it goes on to the next level.
        if (IsChapterEnd && !_wasReplay && isBackLevelMap)
        {
            LevelMapUIScript.MarkToAddGold(coins, delayTime);
            return;
        }

        if (MapDataManager.instance.GetMaxLevel() < Player.MaxPlayLevel && !_wasReplay)
        {
            WordGlobal.LevelEndAddGoldNum = goldNum;
        }

        _level.CountInCoins(coins, delayTime);
    }
}
