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

    /// <summary>For debugging: plays the clip named in <see cref="Test"/>.</summary>
    public bool isTest;
    public string Test = OpenClip;

    private HuoDongGardonUI hdgu = null!;
    private int idx;
    private int maxNum;

    /// <summary>The flowers that fill this garden and those before it.</summary>
    private int totalNum;
    private int _grown;
    private Bloom? cur_animState;

    private enum Bloom
    {
        Growing,
        Opening,
        Open,
    }

    public bool IsOpening => cur_animState == Bloom.Opening;

    public void Init(int idx, int maxNum, int totalNum, HuoDongGardonUI hdgu)
    {
        (this.idx, this.maxNum, this.totalNum, this.hdgu) = (idx, maxNum, totalNum, hdgu);
        rewardGoldNum.Text = hdgu.GetRewardNumBtIndex(idx).ToString();
    }

    /// <summary>The flowers that are missing until this garden is full.</summary>
    public int CountNeedItemNum(int itemAmount) => Math.Max(0, totalNum - itemAmount);

    /// <summary>Shows this garden's share of all the flowers, and has it pay when it is full.</summary>
    public void SetItemAmount(float itemAmount)
    {
        var shown = Math.Clamp(maxNum + itemAmount - totalNum, 0, maxNum);
        jd_fill_img.Value = shown / Math.Max(1, maxNum);
        num_text.Text = $"{(int)shown}/{maxNum}";
        GrowSprouts((int)(sprouts.Length * jd_fill_img.Value));
        if (itemAmount < totalNum)
        {
            SetAnimState(Bloom.Growing);
        }
        else if (hdgu.CheckReward(idx))
        {
            SetAnimState(Bloom.Opening);
        }
        else if (!IsOpening)
        {
            SetAnimState(Bloom.Open);
        }
    }

    public void CheckJinDuShow(bool isPaid)
    {
        JD_rectTran.SetActive(!isPaid);
        done_go.SetActive(isPaid);
    }

    protected override void Update()
    {
        if (Signals.Take(ref isTest))
        {
            SetAnim(Test);
        }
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

    private void SetAnimState(Bloom state)
    {
        if (state == cur_animState)
        {
            return;
        }

        cur_animState = state;
        SetAnim(state == Bloom.Open ? LoopClip : StartClip);
        if (state == Bloom.Opening)
        {
            After(OpenDelay, Open);
        }
    }

    private void SetAnim(string anim, Action? animEnd = null) => img.Play(anim, animEnd);

    private void Open()
    {
        AudioControl.Play(audio => audio.SF_HuoDongGardonList[1]);
        SetAnim(OpenClip, PlayAnimEnd);
    }

    private void PlayAnimEnd()
    {
        SetAnimState(Bloom.Open);
        HuoDongGardonGetGold.Open(hdgu.GetRewardNumBtIndex(idx), hdgu);
    }
}
