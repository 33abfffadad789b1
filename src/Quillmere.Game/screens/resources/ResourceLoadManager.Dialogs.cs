/*
 * Opens the shared toasts, dialogs and the network wait for the rest of the game. An opener finds
 * or loads the screen by its path, takes the script from the node and passes the arguments to its
 * show method. The goto tip is the exception: it is only loaded and named.
 */
namespace Quillmere.Game;

// The openers of the common toasts and dialogs. Each reuses the one that is open.
public sealed partial class ResourceLoadManager
{
    private const string GotoTipsPath = "UI/Tips_GotoUI";
    private const string GotoTipsName = "GotoTipsUI";

    private static UIManager Screens => UIManager.Instance;

    public void ShowTips(int id) => ShowTips(WordGlobal.ReadText(id));

    public void ShowTips(string txt) => Screens.FindOrOpen(TipsScript.Path).Require<TipsScript>().ShowTips(txt);

    public void ShowQuestTips(int id)
    {
        // Must be set first, since ShowTips takes no id and reads this field.
        TipsQuestScript.Quest_id = id;
        Screens.FindOrOpen(TipsQuestScript.Path).Require<TipsQuestScript>().ShowTips();
    }

    /// <summary>Blocks input for so many seconds, or with 0 until <see cref="HideNetWaiting"/>.</summary>
    /// <param name="hideTime">The time limit.</param>
    /// <param name="quietTime">Seconds that pass before the wait for the spinner begins.</param>
    public void ShowNetWaiting(float hideTime = 0, float quietTime = 0)
    {
        // While a wait is open, a further call changes nothing: its hideTime and quietTime are
        // ignored.
        if (Screens.FindOpen(NetWaiting.Path) is null)
        {
            Screens.LoadMainUI(NetWaiting.Path, isPop: true).Require<NetWaiting>().Postpone(quietTime);
            NetWaiting.HideTime = hideTime;
        }
    }

    /// <summary>
    /// Finds the overlay by the name made from its path, and does nothing when there is none.
    /// </summary>
    public void HideNetWaiting() => Scene.Find(UIManager.NameOf(NetWaiting.Path))?.DestroyNow();

    public void ShowGotoTipsUI()
    {
        if (Scene.Find(GotoTipsName) is null)
        {
            // The name given here is the one looked up above, so without it a second call would
            // open another copy.
            Screens.LoadMainUI(GotoTipsPath).Name = GotoTipsName;
        }
    }

    public void ShowConfirmTipsUI(ConfirmUIScript.ConfirmType type, int textId, int comfirmBtnTextId, Action? call = null) =>
        Screens.FindOrOpen(ConfirmUIScript.Path, isPop: true).Require<ConfirmUIScript>().ShowUI(type, textId, comfirmBtnTextId, call);

    public void ShowNoBtnTipsUI(int textId) =>
        Screens.FindOrOpen(NoBtnTipsUIScript.Path, isPop: true).Require<NoBtnTipsUIScript>().ShowUI(textId);

    /// <summary>
    /// Calling this while the dialog is open refills it: the new text, buttons and callbacks take
    /// the place of the old ones. The buy text and cost show only with TYPE_21, and sureBtnTextId
    /// only where the OK button shows.
    /// </summary>
    public void Open_ResultTipUI(
        int textId,
        ResultTipUIManager.TipsType type,
        string buyBtnText = "",
        int cost = 0,
        Action<object?>? click = null,
        object? parse = null,
        bool showCloseBtn = true,
        int sureBtnTextId = TextId.Ok,
        Action<object?>? closeBtnCall = null)
    {
        Log.Info("Open result tip ui");
        // A dialog that is already doomed can still be found by name. Refilling it would lose the
        // message when it goes, so a new one is loaded instead.
        var dialog = Scene.Find(UIManager.NameOf(ResultTipUIManager.Path)) is { IsDoomed: false } open
            ? open
            : LoadUI(ResultTipUIManager.Path);
        dialog.Require<ResultTipUIManager>()
            .ShowUI(textId, type, buyBtnText, cost, click, parse, showCloseBtn, sureBtnTextId, closeBtnCall);
    }
}
