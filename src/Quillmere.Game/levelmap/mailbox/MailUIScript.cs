/*
 * Fetches the waiting gifts on the first frame and lists them. GetGiftList sends the request and
 * shows the loading display; CallbackGetGiftList closes it and adds a row for each valid gift. A
 * claimed row calls RemoveMail, and mailItemList decides whether the empty note shows.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The side panel's mailbox: the gifts that wait on the server.</summary>
public sealed class MailUIScript : Behaviour, ISidePage
{
    public const string Path = "UI/MailUI";

    public Node UIRoot = null!;
    public Node TipsText = null!;

    /// <summary>The gifts by key.</summary>
    public Dictionary<string, MailItemInfo> mailItemList { get; } = [];

    public void GetGiftList()
    {
        PlayerInfo.Instance.GetMailListData(CallbackGetGiftList);
        WaitLoadingUI.ShowUI();
    }

    public bool CallbackGetGiftList(JsonNode? reply)
    {
        WaitLoadingUI.instance.Live()?.CloseUI();
        // On failure the empty note and the mail flag are left alone, since nothing is known about
        // the gifts.
        if (!NetMill.IsAccepted(reply) || reply.GetArray("giftlist") is not { } gifts)
        {
            ResourceLoadManager.GetInstance().ShowTips(TextId.NoNetwork);
            return false;
        }

        // A gift that was paid here stays listed until the server hears of it.
        foreach (var gift in gifts.Select(MailItemInfo.Read).Where(gift => gift is null || !PlayerInfo.Instance.IsGiftClaimed(gift.MailID)))
        {
            // Malformed gifts come through the filter as null so that they are logged here. TryAdd
            // refuses a key already listed, which keeps one row per gift.
            if (gift is null || !mailItemList.TryAdd(gift.MailID, gift))
            {
                Log.Warn("A gift of the mailbox is malformed or listed twice.");
                continue;
            }

            ResourceLoadManager.GetInstance().LoadUI(MailUIItem.Path, UIRoot).Require<MailUIItem>().SetInfo(gift);
        }

        ShowWhetherEmpty();
        return true;
    }

    public void RemoveMail(string mailId)
    {
        // An unknown key changes nothing, so the display is refreshed only after a real removal.
        if (mailItemList.Remove(mailId))
        {
            ShowWhetherEmpty();
        }
    }

    public void BtnClose() => BtnsCtrlUIScript.Instance?.BtnBlackBgClick();

    public void StopWaiting()
    {
        // If the page goes while its request is pending, the callback must not reach it, and the
        // loading display would otherwise lose the call that closes it.
        if (NetMill.Withdraw(CallbackGetGiftList))
        {
            WaitLoadingUI.instance.Live()?.CloseUI();
        }
    }

    protected override void OnFirstFrame() => GetGiftList();

    protected override void OnDestroyed() => StopWaiting();

    private void ShowWhetherEmpty()
    {
        // The flag and the note follow the same count, so they must be updated together after each
        // change.
        WordGlobal.IsShowMailBtn = mailItemList.Count > 0;
        TipsText.SetActive(mailItemList.Count == 0);
    }
}
