namespace Quillmere.Game;

/// <summary>Why the balance changed; the code is reported with every change.</summary>
/// <remarks>
/// 17 and 18 stand in older reports for coins taken back only to be shown arriving; they are not to be given out again.
/// </remarks>
public static class CoinSource
{
    public const int FirstBinding = 1;
    public const int CloudRestore = 2;
    public const int FreshAccount = 3;
    public const int MonthlyPicture = 4;
    public const int RewardCalendar = 5;
    public const int RewardCalendarExtra = 6;
    public const int DailyReward = 7;
    public const int FirstStart = 8;
    public const int MailGift = 10;

    /// <summary>Credited by the coin counter without an animation.</summary>
    public const int CounterInstant = 12;

    public const int RewardString = 14;
    public const int Purchase = 15;
    public const int Spend = 16;
    public const int Tournament = 19;
    public const int LuckyDraw = 20;

    /// <summary>A balance that could not be read, set to what the save before it held, or to 0 without one.</summary>
    public const int Recovered = 21;

    /// <summary>Credited by the coin counter's animation; the caller's display index is added to it.</summary>
    public const int CounterAnimation = 1300;
}
