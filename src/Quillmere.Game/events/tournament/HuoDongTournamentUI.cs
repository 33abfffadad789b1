namespace Quillmere.Game;

// PENDING(events)
/// <summary>The tournament's window.</summary>
public sealed partial class HuoDongTournamentUI
{
    public static bool isWaitNetInfo;
}
