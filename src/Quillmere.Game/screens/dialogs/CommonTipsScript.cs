namespace Quillmere.Game;

/// <summary>The claim dialog: a picture, a line of text and one button.</summary>
public sealed class CommonTipsScript : Behaviour
{
    public const string Path = "UI/TipsUI";

    /// <summary>Raise to close the dialog from outside.</summary>
    public static bool isAutoHide;

    public Image m_ImgIcon = null!;
    public Label m_TxtTitle = null!;
    public PillButton m_ObjConfirmBtn = null!;
    public Button m_ObjCloseBtn = null!;
    public Sprite[] m_Icons = [];

    private Action<Vector2>? _callBack;
    private Action? _closeAction;
    private bool _hadPaidBefore;

    /// <summary>Coins that have been earned and credited, but not yet seen to arrive, and who paid them.</summary>
    private (long Coins, int Payer)? _owed;

    /// <summary>The counter that keeps its number until those coins arrive.</summary>
    private GoldScript? _heldCounter;

    /// <summary>Every read opens a new dialog.</summary>
    public static CommonTipsScript Instance => UIManager.Instance.LoadMainUI(Path, isPop: true).Require<CommonTipsScript>();

    private static bool HasPaid => PlayerInfo.Instance.LastOfferPayValue > 0;

    /// <summary>A new dialog that shows at once, above whatever is open.</summary>
    public static CommonTipsScript OpenOnTop()
    {
        UIManager.Instance.isShowPopNow = true;
        return Instance.Node.Having(new CanvasSortOrderSetting()).Require<CommonTipsScript>();
    }

    /// <summary><paramref name="callback"/> gets the picture's world position, for coins to fly from.</summary>
    public void ShowUI(
        Caption title, int iconid, Caption btnTxt, Action<Vector2>? callback, bool showClose = false, Action? closeAction = null)
    {
        m_TxtTitle.Text = title.ToString();
        m_ImgIcon.Sprite = m_Icons.ElementAtOrDefault(iconid) ?? m_ImgIcon.Sprite;
        m_ObjConfirmBtn.Text = btnTxt.ToString();
        m_ObjCloseBtn.SetActive(showClose);
        WordGlobal.DisableBackKey = !showClose;
        (_callBack, _closeAction) = (callback, closeAction);
    }

    public void ShowClaimUI(long gold, Action<Vector2>? callback, bool showClose = false, Action? closeAction = null) =>
        ShowUI(Caption.Format(TextId.CoinsWon, gold), 0, TextId.Claim, callback, showClose, closeAction);

    /// <summary>
    /// Offers coins that have been earned. They are credited at once, so that nothing can lose them, and fly to the counter
    /// however the dialog ends.
    /// </summary>
    public void ShowEarnedCoins(int textId, long coins, int dyindex)
    {
        ShowUI(Caption.Format(textId, coins), 0, TextId.Claim, ShowWhatIsOwed, closeAction: () => ShowWhatIsOwed(m_ImgIcon.Position));
        _heldCounter = GoldScript.Current;
        if (_heldCounter is { _isAddGold: false } counter)
        {
            counter.Hold();
        }

        PlayerInfo.Instance.AddGold(coins, CoinSource.CounterAnimation + dyindex);
        _owed = (coins, dyindex);
    }

    public void BtnConfirmClick()
    {
        if (Dismiss())
        {
            _callBack?.Invoke(m_ImgIcon.Position);
        }
    }

    public void BtnCloseClick()
    {
        if (Dismiss())
        {
            _closeAction?.Invoke();
            WordGlobal.LogEvent("Adpop_Close");
        }
    }

    /// <summary>The key closes only a dialog that has a close button, so that it cannot throw a reward away.</summary>
    public void BackKeyPressed()
    {
        if (m_ObjCloseBtn.ActiveSelf)
        {
            BtnCloseClick();
        }
    }

    protected override void OnFirstFrame() => (isAutoHide, _hadPaidBefore) = (false, HasPaid);

    // Paying players are not offered ads, but one who has earned a reward all the same may still claim it.
    protected override void Update()
    {
        if (Signals.Take(ref isAutoHide) || (HasPaid && (m_ObjCloseBtn.ActiveSelf || !_hadPaidBefore)))
        {
            BtnCloseClick();
        }
    }

    // A dialog that goes unanswered must not leave a counter behind the balance.
    protected override void OnDestroyed()
    {
        if (_owed is not null && _heldCounter.Live() is { } counter)
        {
            counter._isAddGold = false;
        }
    }

    private void ShowWhatIsOwed(Vector2 from)
    {
        if (_owed is var (coins, payer))
        {
            _owed = null;
            (_heldCounter.Live() ?? GoldScript.Current)?.Receive(coins, from, payer, credit: false);
        }
    }

    /// <summary>False if the dialog has been answered already.</summary>
    private bool Dismiss()
    {
        if (Node.IsDoomed)
        {
            return false;
        }

        WordGlobal.DisableBackKey = false;
        Node.Destroy();
        return true;
    }
}
