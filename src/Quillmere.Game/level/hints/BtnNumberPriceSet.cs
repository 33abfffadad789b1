namespace Quillmere.Game;

/// <summary>The badge of a hint button: how many are owned, or else the price.</summary>
public sealed class BtnNumberPriceSet : Behaviour
{
    public Node m_ObjPrice = null!;
    public Node m_ObjNumber = null!;
    public Label m_TxtCount = null!;
    public Label m_TxtPrice = null!;
    public MainBtnsType BtnsType;
    public ClipPlayer m_BtnAni = null!;

    private bool _showCloseTip;

    public void Init()
    {
        var player = PlayerInfo.Instance;
        var number = BtnsType == MainBtnsType.Tips || player.TutorialStep == PlayerInfo.TutorialFinished ? BtnsType.Owned : 0;
        var isLocked = BtnsType == MainBtnsType.AllFirstLetters && player.FirstTipButtonUnlock == 0;
        m_ObjNumber.SetActive(number > 0 && !_showCloseTip && !isLocked);
        m_ObjPrice.SetActive(number <= 0 && !_showCloseTip);
        m_TxtCount.Text = number.ToString();
        m_TxtPrice.Text = BtnsType.Price.ToString();
    }

    /// <summary>1 draws the eye to the button, 2 calms it.</summary>
    public void SetShakeAni(int state)
    {
        if (state is 1 or 2)
        {
            m_BtnAni.Play(state == 1 ? "Remind2" : "RemindExit");
        }
    }

    /// <summary>Hides both count and price, while a cell is being picked.</summary>
    public void ShowClostTip(bool show) => _showCloseTip = show;

    protected override void OnCreated() => Init();

    protected override void Update() => Init();
}
