/*
 * Keeps the energy pop-up up to date: Update runs Refresh about once a second for the texts and
 * the full state, and ShowBtnTv every frame for the video button and the panel's height. Buying
 * fills the energy and closes the pop-up, while a watched video adds one and leaves it open.
 */
namespace Quillmere.Game;

/// <summary>The garden's energy: how much is left, when the next comes, and a refill for coins or one for a video.</summary>
public sealed class HuoDongGardonAddTime : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonAddTime";

    public Node bg_rect = null!;

    /// <summary>The panel's height with and without the video button.</summary>
    public (float Tall, float Short) heights;

    public Label title_text = null!;
    public Label PowerNumText = null!;
    public Label PowerTimeText = null!;
    public Node But_go = null!;
    public Node bgnTV_go = null!;
    public Node Full_go = null!;

    /// <summary>
    /// Seconds until the next Refresh. It starts at zero, so the Update called from OnFirstFrame
    /// fills the texts at once.
    /// </summary>
    private float update_waitTime;

    private static HuoDongGardonSaveData Record => PlayerInfo.Instance.GetHuoDongGardonSaveData();

    public void BtnBuyClick()
    {
        // The energy may have filled up by itself since the last Refresh, and then no coins are
        // taken. If DecGold refuses, the pop-up stays open unchanged.
        if (Record.isFull())
        {
            BtnCloseClick();
        }
        else if (PlayerInfo.Instance.DecGold(HuoDongGardonSaveData.GetaddPowerNeedNum()))
        {
            HuoDongGardonUI.RefreshGold = true;
            Record.SetFullPower(isBuy: true);
            WordGlobal.LogEvent("HuoDongGardon_BuyPower");
            BtnCloseClick();
        }
    }

    public void BtnTvClick() => AdsManager.WatchVideo(this, "HuoDongGardon_AddPowerWatch", RewardADEvent);

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnFirstFrame() => Update();

    protected override void Update()
    {
        if ((update_waitTime -= GameTime.Delta) <= 0)
        {
            update_waitTime = 1;
            Refresh();
        }

        ShowBtnTv();
    }

    private void ShowBtnTv()
    {
        // The button lies inside But_go, which is hidden at full energy, but it must be switched
        // off itself too, or the panel would stay tall for a button nobody sees.
        bgnTV_go.SetActive(!Full_go.ActiveSelf && AdsManager.CanWatchVideo);
        bg_rect.Height = bgnTV_go.ActiveSelf ? heights.Tall : heights.Short;
    }

    private void RewardADEvent(bool ret)
    {
        if (ret)
        {
            Record.AddPower(1, false);
            // Makes the next Update refresh, rather than up to a second later.
            update_waitTime = 0;
        }
    }

    private void Refresh()
    {
        PowerTimeText.Text = Record.GetNextPowerTimeLeft();
        PowerNumText.Text = Record.PowerNum.ToString();
        if (Record.isFull())
        {
            SetFull();
        }
        else
        {
            ShowState(Record.PowerNum > 0 ? TextId.GardenEnergyTitle : TextId.GardenNoEnergyTitle, isFull: false);
        }

        // Checked only here, so the pop-up closes within about a second of the event's end.
        if (WordGlobal.GetHuoDongGardonTimeLeft() <= 0)
        {
            BtnCloseClick();
        }
    }

    private void SetFull() => ShowState(TextId.GardenEnergyFullTitle, isFull: true);

    private void ShowState(int title, bool isFull)
    {
        title_text.Text = WordGlobal.ReadText(title);
        Full_go.SetActive(isFull);
        But_go.SetActive(!isFull);
    }
}
