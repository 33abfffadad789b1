/*
 * Carries the values of one leaderboard entry, which HuoDongTournamentUIItem.Init reads to fill
 * its row.
 */
namespace Quillmere.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class TournamentInfoData
{
    public string uuid = "";
    public string fbid = "";
    public string name = "";
    public int openCurLevel;
    public int cupNum;
    public int rankNum;
    public int Vip;
}
