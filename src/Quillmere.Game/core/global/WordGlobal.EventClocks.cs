/*
 * Holds one EventClock per event and gives its values flat names; the properties and methods pass
 * straight through to the clocks, so both ways of access see the same state. EventCalendar.Apply
 * sets four of the clocks from a server reply; the tournament's is not in its table.
 */
namespace Quillmere.Game;

public static partial class WordGlobal
{
    /// <summary>
    /// EventCalendar tells the festival from the other events by comparing this reference.
    /// </summary>
    public static EventClock FestivalClock { get; private set; } = new();
    public static EventClock GardenClock { get; private set; } = new();
    public static EventClock SunClock { get; private set; } = new();
    public static EventClock WordFindClock { get; private set; } = new();
    public static EventClock TournamentClock { get; private set; } = new();

    /// <summary>
    /// Sets the seconds and leaves the end as it was. Only a clock whose end lies before the year
    /// 2000 starts counting from them, if they are above 0, at its next reading.
    /// </summary>
    public static int HuoDongTimeLeft { get => FestivalClock.Given; set => FestivalClock.Given = value; }
    public static int HuoDongGardonTimeLeft { get => GardenClock.Given; set => GardenClock.Given = value; }
    public static int HuoDongSunTimeLeft { get => SunClock.Given; set => SunClock.Given = value; }
    public static int HuoDongWordFindTimeLeft { get => WordFindClock.Given; set => WordFindClock.Given = value; }
    public static int HuoDongTournamentTimeLeft { get => TournamentClock.Given; set => TournamentClock.Given = value; }

    public static DateTime HuoDongTimeLeft_dt { get => FestivalClock.End; set => FestivalClock.End = value; }
    public static DateTime HuoDongGardonTimeLeft_dt { get => GardenClock.End; set => GardenClock.End = value; }
    public static DateTime HuoDongSunTimeLeft_dt { get => SunClock.End; set => SunClock.End = value; }
    public static DateTime HuoDongWordFindTimeLeft_dt { get => WordFindClock.End; set => WordFindClock.End = value; }
    public static DateTime HuoDongTournamentTimeLeft_dt { get => TournamentClock.End; set => TournamentClock.End = value; }

    /// <summary>
    /// Read when a reply is applied, so setting it leaves a running countdown alone.
    /// </summary>
    public static int HuoDongTempTime { get => FestivalClock.Override; set => FestivalClock.Override = value; }
    public static int HuoDongGardonTempTime { get => GardenClock.Override; set => GardenClock.Override = value; }
    public static int HuoDongSunTempTime { get => SunClock.Override; set => SunClock.Override = value; }
    public static int HuoDongWordFindTempTime { get => WordFindClock.Override; set => WordFindClock.Override = value; }
    public static int HuoDongTournamentTempTime { get => TournamentClock.Override; set => TournamentClock.Override = value; }

    /// <summary>
    /// A reading can start the clock: with 600 given and no end yet, the first returns 600, and one
    /// ten seconds later about 590.
    /// </summary>
    public static int GetHuoDongTimeLeft() => FestivalClock.SecondsLeft();

    public static int GetHuoDongGardonTimeLeft() => GardenClock.SecondsLeft();

    public static int GetHuoDongSunTimeLeft() => SunClock.SecondsLeft();

    public static int GetHuoDongWordFindTimeLeft() => WordFindClock.SecondsLeft();

    public static int GetHuoDongTournamentTimeLeft() => TournamentClock.SecondsLeft();
}
