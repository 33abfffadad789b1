using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>Flags, counters and timers that outlast the records of single events. Every change is saved at once.</summary>
public sealed class PlayerOtherInfo
{
    // The events of IsTodayOpenHuoDong and OpenHuoDongUI.
    public const int Garden = 0;
    public const int Sun = 1;

    /// <summary>The tournament's round while it is not known. A round is a date, which the server never names below 0.</summary>
    public const int UnknownTournamentRound = -1;

    // How often each event has been introduced.
    [Count] public int HuoDongTutorial02;
    [Count] public int HuoDongGardonTutorial01;
    [Count] public int HuoDongSunTutorial02;
    [Count] public int HuoDongTournamentTutorial01;
    [Count] public int HuoDongWordFindTutorial02;

    /// <summary>When half-price bulbs end, in seconds since the epoch; 0 when they do not run.</summary>
    [Count] public long HalfPayFirstTipTimeStamp;
    [Flag] public int HalfPayFirstTipTutorial;

    /// <summary>When half-price first-letter hints end, likewise.</summary>
    [Count] public long HalfPayAllFirstLettersTimeStamp;

    [Count] public int ShowButterFlyTVCommonLevel;
    [Count] public int HuoDongGardonOpenDayId;
    [Count] public int HuoDongSunOpenDayId;
    [Length(4, 4)] public bool[] isHuoDongTournamentTutorialShow = new bool[4];
    /// <summary>The tournament's round as the server last named it, or <see cref="UnknownTournamentRound"/>.</summary>
    [Range(UnknownTournamentRound, int.MaxValue)] public int HuoDongTournamentDateID;
    [Flag] public int ButterFlyDailyPuzzleTutorial;
    public bool isBoughtVip;
    [Count] public int LuckyDrawDateNum;
    [Count] public int LuckyDrawBuyTimes;
    [Count] public int ShowLuckyDrawTutorialDateNum;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static int Today => WordGlobal.GetDateNum(Clock.Now);

    /// <summary>True once a day, while there is a lucky draw.</summary>
    public bool ShowLuckyDrawTutorial()
    {
        if (!WordGlobal.isHaveLuckyDraw || ShowLuckyDrawTutorialDateNum == Today)
        {
            return false;
        }

        Store(out ShowLuckyDrawTutorialDateNum, Today);
        return true;
    }

    public bool IsNeedLuckyDrawBtn() => WordGlobal.isHaveLuckyDraw && LuckyDrawDateNum != Today;

    /// <summary>
    /// Makes a new record, in place of one that could not be read, offer nothing once more that may have been had: the first spin's
    /// odds and today's spin count as bought. The tournament's round is not known, so the next reply's does not count as a new one.
    /// </summary>
    public void MarkUnreadable() =>
        (LuckyDrawBuyTimes, LuckyDrawDateNum, HuoDongTournamentDateID) = (1, Today, UnknownTournamentRound);

    public void SetBoughtLuckyDraw()
    {
        WordGlobal.isUpdateLevelMapLeftBtn = true;
        LuckyDrawBuyTimes++;
        Store(out LuckyDrawDateNum, Today);
    }

    public void SetBoughtVip() => Store(out isBoughtVip, true);

    public void SetHuoDongTournamentTutorialShow(int idx) => Store(out isHuoDongTournamentTutorialShow[idx], true);

    public void SetButterFlyDailyPuzzleTutorial() => Store(out ButterFlyDailyPuzzleTutorial, 1);

    public void SetShowButterFlyTVCommonLevel(int level) => Store(out ShowButterFlyTVCommonLevel, level);

    public void SetHuoDongTournamentDateID(int valu) => Store(out HuoDongTournamentDateID, valu);

    public void setHalfPayFirstTipTutorial() => Store(out HalfPayFirstTipTutorial, 1);

    public bool IsTodayOpenHuoDong(int type) => type switch
    {
        Garden => HuoDongGardonOpenDayId >= Today,
        Sun => HuoDongSunOpenDayId >= Today,
        _ => false,
    };

    public void OpenHuoDongUI(int type)
    {
        if (type is Garden or Sun && !IsTodayOpenHuoDong(type))
        {
            Store(out type == Garden ? ref HuoDongGardonOpenDayId : ref HuoDongSunOpenDayId, Today);
        }
    }

    public void setHuoDongTutorial02()
    {
        Count(ref HuoDongTutorial02);
        Player.GetHuoDongSaveData().SetTutorial02(1);
    }

    public void setHuoDongGardonTutorial01()
    {
        Count(ref HuoDongGardonTutorial01);
        Player.GetHuoDongGardonSaveData().SetTutorial(HuoDongGardonSaveData.MapTutorial);
    }

    public void setHuoDongSunTutorial02(int idx = 0)
    {
        Count(ref HuoDongSunTutorial02);
        Player.GetHuoDongSunSaveData().SetTutorial02();
    }

    public void setHuoDongWordFindTutorial02(int idx = 0)
    {
        Count(ref HuoDongWordFindTutorial02);
        Player.GetHuoDongWordFindSaveData().SetTutorial02();
    }

    public void setHuoDongTournamentTutorial01(int idx = 0)
    {
        Count(ref HuoDongTournamentTutorial01);
        Player.GetHuoDongTournamentSaveData().SetTutorial();
    }

    /// <summary>Halves the price of bulbs for so many seconds.</summary>
    public void setgHalfPayFirstTipLastTime(int seconds) => Store(out HalfPayFirstTipTimeStamp, StampIn(seconds));

    /// <summary>Sets the end of half-price bulbs without saving.</summary>
    public void SetHalfPayTime(long time) => HalfPayFirstTipTimeStamp = time;

    /// <summary>The seconds left of half-price bulbs; 0 or less when there are none.</summary>
    public double getHalfPayFirstTipLastTime() => SecondsLeft(ref HalfPayFirstTipTimeStamp);

    /// <summary>Halves the price of first-letter hints for so many seconds.</summary>
    public void SetHalfPayAllFirstLetterTimeByS(int seconds) => Store(out HalfPayAllFirstLettersTimeStamp, StampIn(seconds));

    /// <summary>Sets the end of half-price first-letter hints without saving.</summary>
    public void SetHalfPayAllFirstLetterTime(long time) => HalfPayAllFirstLettersTimeStamp = time;

    /// <summary>The seconds left of half-price first-letter hints; 0 or less when there are none.</summary>
    public double getHalfPayAllFirstLetterLastTime() => SecondsLeft(ref HalfPayAllFirstLettersTimeStamp);

    private static void Store<T>(out T field, T value)
    {
        field = value;
        Player.SavePlayerOtherInfoSaveData();
    }

    private static void Count(ref int counter) => Store(out counter, counter + 1);

    private static long StampIn(int seconds) => WordGlobal.ConvertDateTimeToSecond(Clock.Now.AddSeconds(seconds));

    private static double SecondsLeft(ref long stamp)
    {
        if (stamp <= 0)
        {
            return 0;
        }

        var left = stamp - (WordGlobal.ConvertDateTimeToInt(Clock.Now) / 1000.0);
        if (left <= 0)
        {
            stamp = 0;
        }

        return left;
    }
}
