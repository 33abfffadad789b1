/*
 * Fills and closes the result dialog. ShowUI sets the texts, picks the button and stores the
 * callbacks, the click handler's argument and the type; a click handler then reads these and ends
 * in HideUI. The callbacks are static and assigned rather than added, so a new showing replaces
 * those of the one before without running them.
 */
namespace Quillmere.Game;

/// <summary>A message with either an OK button or a button that shows a cost.</summary>
public sealed class ResultTipUIManager : Behaviour
{
    public const string Path = "UI/TipsUI_Normal";

    public Label ShowText = null!;
    public PillButton SureBtn = null!;
    public PillButton SureBuyBtn = null!;
    public Label Cost = null!;
    public Button CloseBtn = null!;

    private object? ClickEventParas;
    private TipsType curType;

    public static event Action<object?>? ClickBtnEvent;

    public static event Action<object?>? CloseBtnEvent;

    public enum TipsType
    {
        TYPE_NULL = 0,

        /// <summary>With the OK button.</summary>
        TYPE_1 = 1,

        /// <summary>With the buy button.</summary>
        TYPE_21 = 21,
    }

    public void ShowUI(
        Caption text,
        TipsType type,
        string buyBtnText,
        int costNum,
        Action<object?>? click,
        object? parse,
        bool showCloseBtn,
        int sureBtnTextId,
        Action<object?>? closeCallback)
    {
        ShowText.Text = text.ToString();
        SureBtn.Text = WordGlobal.ReadText(sureBtnTextId);
        SureBuyBtn.Text = buyBtnText;
        Cost.Text = costNum.ToString();
        // TYPE_NULL leaves both buttons as they stand, which in a newly built dialog means OK
        // showing and the buy button hidden.
        if (type != TipsType.TYPE_NULL)
        {
            SureBtn.SetActive(type == TipsType.TYPE_1);
            SureBuyBtn.SetActive(type == TipsType.TYPE_21);
        }

        (curType, ClickBtnEvent, CloseBtnEvent, ClickEventParas) = (type, click, closeCallback, parse);
        CloseBtn.SetActive(showCloseBtn);
        // Can only switch the block on: a dialog with a close button leaves a block that is
        // already set. HideUI lifts it.
        WordGlobal.DisableBackKey |= !showCloseBtn;
    }

    public void OnClickSureBtn()
    {
        // Must come before HideUI, which clears both the handler and its argument.
        ClickBtnEvent?.Invoke(ClickEventParas);
        HideUI();
    }

    public void OnClickBg()
    {
        CloseBtnEvent?.Invoke(null);
        HideUI();
    }

    public void OnClickSureBuyBtn()
    {
        if (curType == TipsType.TYPE_21)
        {
            HideUI();
        }
    }

    public void HideUI()
    {
        WordGlobal.DisableBackKey = false;
        (curType, ClickBtnEvent, ClickEventParas) = (TipsType.TYPE_NULL, null, null);
        Node.Destroy();
    }
}
