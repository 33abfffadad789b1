namespace Quillmere.Game;

/// <summary>The steps of reporting a level's cups, as <see cref="WordGlobal.UpdateHuoDongTournamentInfoIdx"/> counts them.</summary>
public static class ScoreReport
{
    public const int Idle = 0;
    public const int Wanted = 1;
    public const int Answered = 2;
    public const int Sent = 100;
}
