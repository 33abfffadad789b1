namespace Quillmere.Game;

// The energy on show, and the one that a lost or abandoned level costs.
public sealed partial class HuoDongGardonUI
{
    private const float EnergyCutDelay = 0.2f;

    public Label PowerNumTxt = null!;
    public Label PowerTimeTxt = null!;
    public Node add_clickGo = null!;
    public Node HeartAnim_go = null!;

    private int tempPowerNum;
    private float count_time;
    private float cut_powerNum_time;
    private bool _owesEnergy;

    public void BtnAddClick()
    {
        EventRoutes.OpenPopUp(HuoDongGardonAddTime.Path);
        count_time = 0;
    }

    protected override void OnPause(bool paused) => TakeOwedEnergy();

    private void UpdateEnergy()
    {
        if (Signals.RunsOut(ref cut_powerNum_time) && TakeOwedEnergy() && hgsd.PowerNum == 0)
        {
            BtnAddClick();
        }

        if ((count_time -= GameTime.Delta) <= 0 || tempPowerNum != hgsd.PowerNum)
        {
            UpdatePowerTimeTxt();
        }
    }

    private void UpdatePowerTimeTxt()
    {
        count_time = 1;
        PowerTimeTxt.Text = hgsd.GetNextPowerTimeLeft();
        tempPowerNum = hgsd.PowerNum;
        PowerNumTxt.Text = tempPowerNum.ToString();
        add_clickGo.SetActive(!hgsd.isFull());
    }

    private void StartEnergyCut()
    {
        // The time-out has taken its energy already. It is handed back, so that the player sees it go.
        if (OpenType == AfterGivingUp)
        {
            hgsd.AddPower(1, false);
        }

        (_owesEnergy, cut_powerNum_time) = (true, EnergyCutDelay);
    }

    /// <summary>Takes the energy for the level that was lost, if that is still to do: a quick hand must not save it.</summary>
    private bool TakeOwedEnergy()
    {
        if (!Signals.Take(ref _owesEnergy))
        {
            return false;
        }

        HeartAnim_go.SetActive(true);
        hgsd.AddPower(-1, true);
        return true;
    }
}
