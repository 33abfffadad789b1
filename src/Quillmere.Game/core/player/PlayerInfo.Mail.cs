using System.Text.Json.Nodes;

namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private const float MailFallbackSeconds = 5;

    /// <summary>Asks the server for the gifts that wait in the mailbox.</summary>
    public void GetMailListData(NetMill.CommandCallback callBack) =>
        NetMill.Send("getgiftlist", new JsonObject { ["uuid"] = EnsureUUID() }, callBack);

    /// <summary>Brings <see cref="WordGlobal.IsShowMailBtn"/> up to date.</summary>
    public void GetMailData()
    {
        GetMailListData(GetMailListCallBack);
        Scene.Root.After(MailFallbackSeconds, GetMailFailNext);
    }

    public void GetMailFailNext() => NetMill.ResetSendQueue();

    public bool GetMailListCallBack(JsonNode? data)
    {
        if (data is null)
        {
            return false;
        }

        Scene.Root.Cancel(nameof(GetMailFailNext));
        if (!NetMill.IsAccepted(data) || data.GetArray("giftlist") is not { } gifts)
        {
            return false;
        }

        WordGlobal.IsShowMailBtn = gifts.Count > 0;
        return true;
    }
}
