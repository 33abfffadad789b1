namespace Quillmere.Game;

/// <summary>The invitation to the tournament, for a player who has no cups yet.</summary>
public sealed class HuoDongTournamentFirstUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTournamentFirstUI";

    public PillButton btn = null!;

    /// <summary>There is no highest level to play, and the tournament's own levels stand in.</summary>
    private static bool HasFinishedMap => PlayerInfo.Instance.MaxPlayLevel > MapDataManager.instance.GetMaxLevel();

    public void BtnClick()
    {
        if (HasFinishedMap && MainUIScript.Instance is null)
        {
            HuoDongTournamentUI.PlayLevel();
        }
        else
        {
            EventLevels.PlayHighest();
        }

        Close();
    }

    public void Close() => Node.Destroy();

    protected override void OnFirstFrame() =>
        btn.Text = HasFinishedMap ? WordGlobal.ReadText(TextId.Play) : Caption.Format(TextId.LevelTitle, PlayerInfo.Instance.MaxPlayLevel);
}
