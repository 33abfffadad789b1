/*
 * Shows the rank held in the tournament record with its prize, and pays on collecting. The record
 * works out the amount from the same rank.
 */
namespace Quillmere.Game;

/// <summary>The final rank, and the coins that it has won.</summary>
public sealed class HuoDongTournamentRewardUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTournamentRewardUI";

    public Label rankNum_txt = null!;
    public Label des_txt = null!;
    public RankPrize prize = null!;

    private static HuoDongTournamentSaveData Record => PlayerInfo.Instance.GetHuoDongTournamentSaveData();

    public void BtnCollect()
    {
        // GetReward pays only while the state is Playing, so a repeated click adds no coins.
        Record.GetReward();
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var rank = Record.MyRank;
        rankNum_txt.Text = rank.ToString();
        des_txt.Text = Caption.Format(TextId.TournamentFinalRank, rank);
        prize.Show(rank);
        AudioControl.Play(audio => audio.SF_DailyGift);
    }
}
