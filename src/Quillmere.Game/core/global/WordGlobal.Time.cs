namespace Quillmere.Game;

public static partial class WordGlobal
{
    private const int SecondsPerHour = 3600;
    private const int HoursPerDay = 24;

    /// <summary>The date number of the day on which start-up ran; it does not move at midnight.</summary>
    public static int Today_DayNum;

    private static DateTime LocalEpoch => Clock.ToLocal(DateTime.UnixEpoch);

    /// <summary>A date as the number yyyyMMdd.</summary>
    public static int GetDateNum(DateTime dt) => (dt.Year * 10000) + (dt.Month * 100) + dt.Day;

    /// <summary>Milliseconds from the epoch to a local time.</summary>
    public static long ConvertDateTimeToInt(DateTime time) => (time.Ticks - LocalEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static string GetTimeStamp(DateTime time) => ConvertDateTimeToInt(time).ToString();

    /// <summary>The inverse of <see cref="GetTimeStamp"/>.</summary>
    public static DateTime ConvertStringToDateTime(string timeStamp) => LocalEpoch + TimeSpan.FromMilliseconds(long.Parse(timeStamp));

    public static long ConvertDateTimeToSecond(DateTime time) =>
        (long)(time - DateTime.UnixEpoch).TotalSeconds - (long)(LocalEpoch - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The inverse of <see cref="ConvertDateTimeToSecond"/>.</summary>
    public static DateTime ConvertTimeStampToDateTime(long timeStamp) => LocalEpoch + TimeSpan.FromSeconds(timeStamp);

    /// <summary>A countdown of the form [1D ][HH:]MM:SS. Hours that show as 0 are left out.</summary>
    public static string ChangeTimeToNomral(long time, bool isNeedDay = false)
    {
        var (hours, rest) = Math.DivRem(time, SecondsPerHour);
        var shownHours = isNeedDay ? hours % HoursPerDay : hours;
        var dayPart = isNeedDay && hours >= HoursPerDay ? $"{hours / HoursPerDay}D " : "";
        var hourPart = shownHours > 0 ? $"{shownHours:00}:" : "";
        return $"{dayPart}{hourPart}{rest / 60:00}:{rest % 60:00}";
    }

    /// <summary>A shorter countdown: types 0 and 1 drop the seconds behind a day part, and type 1 also drops every "00:".</summary>
    public static string ChangeTimeToNormalSpecial(long time, int type, bool isNeedDay = false)
    {
        var text = ChangeTimeToNomral(Math.Max(time, 0), isNeedDay);
        if (type is 0 or 1 && text.Contains('D'))
        {
            text = text[..^":00".Length];
        }

        return type == 1 ? text.Replace("00:", "") : text;
    }
}
