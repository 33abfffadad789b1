using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The server's answer to "getofferlist", read whole before any of it is used.</summary>
internal sealed record OfferReply(List<int> BoughtIds, List<OfferItem> Offers, string SaleListJson, float LastPay, int SecondsLeft)
{
    /// <summary>Null for no reply, a refusal or a malformed one.</summary>
    public static OfferReply? Read(JsonNode? data)
    {
        if (data is null)
        {
            return null;
        }

        if (NetMill.IsAccepted(data)
            && data.GetArray("offerlist") is { } bought
            && bought.All(id => id.AsInt() is not null)
            && data.Get("salelist") is { } saleList
            && OfferItem.ReadList(saleList) is { } offers
            && OfferItem.ReadPrice(data.Get("lastpay")) is { } lastPay
            && data.GetInt("timeleft") is { } secondsLeft)
        {
            return new([.. bought.Select(id => id.AsInt()!.Value)], offers, saleList.ToJsonString(), lastPay, secondsLeft);
        }

        Log.Warn("The reply to \"getofferlist\" is a refusal or malformed; it is ignored.");
        return null;
    }
}
