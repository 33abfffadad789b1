namespace Quillmere.Game;

/// <summary>One of the three gardens with its bar. Its bed fills flower by flower, and when it is full it blooms and pays.</summary>
public sealed class HuoDongGardonUI_JinDU : Behaviour
{
    public const string StartClip = "start";
    public const string OpenClip = "open";
    public const string LoopClip = "loop";

    private const float OpenDelay = 0.5f;

    /// <summary>The bar with its reward, until the garden has paid; then the note that it blooms.</summary>
    public Node JD_rectTran = null!;
    public Node done_go = null!;

    public Slider jd_fill_img = null!;
    public Label num_text = null!;
    public Label rewardGoldNum = null!;

    /// <summary>Where flowers land.</summary>
    public Node icon_rect = null!;

    public ClipPlayer img = null!;

    /// <summary>The bed, in the order in which it fills.</summary>
    public Image[] sprouts = [];
    public Sprite grownSprout = null!;

    private HuoDongGardonUI hdgu = null!;
    private int idx;
    private int maxNum;
    private int _goldNum;
    private int _grown;
    private string? cur_animState;

    /// <summary>The flowers that fill this garden and those before it.</summary>
    public int totalNum { get; private set; }

    public bool IsOpening => cur_animState == OpenClip;

    public void Init(int idx, int maxNum, int totalNum, int goldNum, HuoDongGardonUI hdgu)
    {
        (this.idx, this.maxNum, this.totalNum, _goldNum, this.hdgu) = (idx, maxNum, totalNum, goldNum, hdgu);
        rewardGoldNum.Text = goldNum.ToString();
    }

    /// <summary>Shows this garden's share of all the flowers, and has it pay when it is full.</summary>
    public void SetItemAmount(float itemAmount)
    {
        var shown = Math.Clamp(maxNum + itemAmount - totalNum, 0, maxNum);
        jd_fill_img.Value = shown / Math.Max(1, maxNum);
        num_text.Text = $"{(int)shown}/{maxNum}";
        GrowSprouts((int)(sprouts.Length * jd_fill_img.Value));
        if (itemAmount < totalNum)
        {
            SetAnim(StartClip);
        }
        else if (hdgu.CheckReward(idx))
        {
            SetAnim(StartClip);
            cur_animState = OpenClip;
            After(OpenDelay, Open);
        }
        else if (!IsOpening)
        {
            SetAnim(LoopClip);
        }
    }

    public void CheckJinDuShow(bool isPaid)
    {
        JD_rectTran.SetActive(!isPaid);
        done_go.SetActive(isPaid);
    }

    private void GrowSprouts(int count)
    {
        for (; _grown < count; _grown++)
        {
            sprouts[_grown].Sprite = grownSprout;

            // What had grown before the window opened is simply there.
            if (cur_animState is not null)
            {
                sprouts[_grown].Scaled(0.3f).ScaleTo(1, 0.45f).Eased(Ease.OutBack);
            }
        }
    }

    private void SetAnim(string clip)
    {
        if (clip != cur_animState)
        {
            cur_animState = clip;
            img.Play(clip);
        }
    }

    private void Open()
    {
        AudioControl.Play(audio => audio.SF_HuoDongGardonList[1]);
        img.Play(OpenClip, PlayAnimEnd);
    }

    private void PlayAnimEnd()
    {
        SetAnim(LoopClip);
        HuoDongGardonGetGold.Open(_goldNum, hdgu);
    }
}
