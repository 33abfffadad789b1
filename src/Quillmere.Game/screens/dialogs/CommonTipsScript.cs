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

    /// <summary>Coins that are credited already and not yet seen arriving.</summary>
    private UnshownCoins? _unshown;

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
    /// Credits coins that have been earned, of which those of <paramref name="paidAlready"/> are in the balance already, and
    /// shows those that are still unshown arriving however the dialog ends.
    /// </summary>
    public void ShowEarnedCoins(int textId, long coins, int dyindex, UnshownCoins? paidAlready = null)
    {
        ShowUI(Caption.Format(textId, coins), 0, TextId.Claim, ShowArriving, closeAction: () => ShowArriving(m_ImgIcon.Position));
        _unshown = GoldScript.CreditBeforeShowing(coins - (paidAlready?.Coins ?? 0), dyindex, Node, paidAlready);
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

    // Closed in some other way, the dialog takes its coins' wait with it, and counters show them at once.
    private void ShowArriving(Vector2 from) => GoldScript.ShowArriving(_unshown, from);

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
