using System.Text.Json.Nodes;

namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private const float MailFallbackSeconds = 5;

    /// <summary>
    /// The keys of gifts that were paid but that the server may still list, as JSON: lists of keys by account. Their "acceptgift" has
    /// had no answer. Saves from before it have none.
    /// </summary>
    public string ClaimedGiftKeys { get => _plain.GetText(); set => _plain.Set(value); }

    /// <summary>Asks the server for the gifts that wait in the mailbox, and tells it again of those claimed without an answer.</summary>
    public void GetMailListData(NetMill.CommandCallback callBack)
    {
        NetMill.Send("getgiftlist", new JsonObject { ["uuid"] = EnsureUUID() }, callBack);
        foreach (var (account, keys) in ClaimedGifts())
        {
            keys.ForEach(key => SendAcceptGift(account, key));
        }
    }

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

        WordGlobal.IsShowMailBtn = HasUnclaimedGift(gifts);
        return true;
    }

    /// <summary>Whether the server's list holds a gift that has not been paid here.</summary>
    public bool HasUnclaimedGift(JsonArray gifts) => gifts.Any(gift => gift.GetText("key") is not { } key || !IsGiftClaimed(key));

    /// <summary>A gift whose key is noted as claimed was paid, and the server has not yet heard of it.</summary>
    public bool IsGiftClaimed(string key) => ClaimedGifts().GetValueOrDefault(UUID)?.Contains(key) == true;

    /// <summary>
    /// Notes the gift's key as claimed, in the same step as its payment, and tells the server. The key is kept until the server has
    /// answered, so that a list fetched before then cannot pay the gift again. Another account's gifts may have the same keys.
    /// </summary>
    public void AcceptGift(string key)
    {
        var account = EnsureUUID();
        var claimed = ClaimedGifts();
        if (!IsGiftClaimed(key))
        {
            claimed.TryAdd(account, []);
            claimed[account].Add(key);
            _claimedGifts.Write(claimed);
        }

        SendAcceptGift(account, key);
    }

    private static void SendAcceptGift(string account, string key) =>
        NetMill.Send("acceptgift", new JsonObject { ["uuid"] = account, ["key"] = key }, reply =>
        {
            if (NetMill.IsAccepted(reply))
            {
                Instance.ForgetClaimedGift(account, key);
            }

            return true;
        });

    private void ForgetClaimedGift(string account, string key)
    {
        var claimed = ClaimedGifts();
        if (claimed.GetValueOrDefault(account)?.Remove(key) == true)
        {
            claimed = claimed.Where(entry => entry.Value.Count > 0).ToDictionary();
            if (claimed.Count > 0)
            {
                _claimedGifts.Write(claimed);
            }
            else
            {
                _claimedGifts.Clear();
            }
        }
    }

    /// <summary>Read as it is stored each time: a damaged list is taken from the save before, else the server's is taken as it comes.</summary>
    private Dictionary<string, List<string>> ClaimedGifts() => _claimedGifts.Read();
}
