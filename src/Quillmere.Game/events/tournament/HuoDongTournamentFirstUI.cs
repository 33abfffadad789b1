/*
 * Shows the time left for winning cups, refreshed each second, and a button that leads into a
 * level. The button's caption and its action both depend on whether the player has finished the
 * map.
 */
namespace Quillmere.Game;

/// <summary>The invitation to the tournament, for a player who has no cups yet.</summary>
public sealed class HuoDongTournamentFirstUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTournamentFirstUI";

    public Label time_txt = null!;
    public PillButton btn = null!;

    public void BtnClick()
    {
        // A drawn level is loaded only from outside a level; with one open, even a finished map
        // goes through PlayHighest.
        if (HuoDongTournamentUI.HasFinishedMap && MainUIScript.Instance is null)
        {
            HuoDongTournamentUI.PlayLevel();
        }
        else
        {
            EventRoutes.PlayHighest();
        }

        Close();
    }

    public void Close() => Node.Destroy();

    public void UpdateTime() => time_txt.Text = HuoDongTournamentUI.Countdown(HuoDongTournamentSaveData.PlaySecondsLeft());

    protected override void OnFirstFrame()
    {
        btn.Text = HuoDongTournamentUI.HasFinishedMap
            ? WordGlobal.ReadText(TextId.Play)
            : Caption.Format(TextId.LevelTitle, PlayerInfo.Instance.MaxPlayLevel);
        // The timer first fires after a second, so the label is filled here.
        UpdateTime();
        Every(firstDelay: 1, period: 1, UpdateTime);
    }
}
