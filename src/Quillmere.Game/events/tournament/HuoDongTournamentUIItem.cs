namespace Quillmere.Game;

// PENDING(events)
/// <summary>One row of the tournament's ranking.</summary>
public sealed partial class HuoDongTournamentUIItem
{
    public static bool isMyChangeName;
}
