using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    /// <summary>Raised whenever a request for the offers has ended, with or without a reply.</summary>
    public static event Action? GetOfferEvent;

    /// <summary>The ids of the offers that the server reports as bought.</summary>
    public List<int> BuyInOffers { get; set; } = [];

    /// <summary>The offers on sale, in the server's order.</summary>
    public List<OfferItem> OfferList { get; set; } = [];

    /// <summary>The limited offer that runs until <see cref="OfferEndTime"/>.</summary>
    public OfferItem? CurrentOfferItem { get; set; }

    public DateTime OfferEndTime { get; set; }

    /// <summary>The limited offer has run out, and every card that counts down to it has closed.</summary>
    public bool IsOfferOver => Clock.Now > OfferEndTime;

    /// <summary>The limited offer while it runs.</summary>
    public OfferItem? RunningOffer => IsOfferOver ? null : CurrentOfferItem;

    /// <summary>Limited offers bought today.</summary>
    [Count]
    public int BuyOfferCount
    {
        get => TodaysCount(nameof(BuyOfferCount), nameof(LasyBuyOfferTime), LasyBuyOfferTime);
        set => _plain.Set(value);
    }

    /// <summary>Offer pop-ups closed today.</summary>
    [Count]
    public int OfferCloseCount
    {
        get => TodaysCount(nameof(OfferCloseCount), nameof(OfferCloseTime), OfferCloseTime);
        set => _plain.Set(value);
    }

    /// <summary>The price of the last purchase. Above 0 it marks a paying player, who gets no video quests.</summary>
    public float LastOfferPayValue
    {
        get => _plain.GetFloat();
        set
        {
            _plain.Set(value);
            if (value > 0)
            {
                DropVideoQuest();
            }
        }
    }

    /// <summary>The day stamp of now.</summary>
    private static string TodayStamp => Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>Today as stored dates are written, such as "2024_3_7".</summary>
    public static string TodayText => Clock.Now.ToString("yyyy_M_d");

    /// <summary>Asks the server for the offers; <see cref="GetOfferEvent"/> follows.</summary>
    public void GetBuyOffers(int type = 1)
    {
        var request = new JsonObject
        {
            ["uuid"] = EnsureUUID(),
            ["versionCode"] = App.Version,
            ["promotion"] = type,
            ["platform"] = WordGlobal.Platform,
        };
        NetMill.Send("getofferlist", request, GetOfferListCallback);
    }

    public bool GetOfferListCallback(JsonNode? data)
    {
        if (OfferReply.Read(data) is { } reply)
        {
            TakeOffers(reply);
        }
        else
        {
            BuyInOffers = [];
            LoadStoredOffers();
            CurrentOfferItem = null;
        }

        GetOfferEvent?.Invoke();
        return true;
    }

    /// <summary>Puts the last sale list that arrived on sale again, when a sound one is stored.</summary>
    public void LoadStoredOffers()
    {
        if (OfferListJson.Length > 0)
        {
            OfferList = OfferItem.ReadList(Json.TryParse(OfferListJson)) ?? OfferList;
        }
    }

    public void AddOfferToList(OfferItem item) => OfferList.Add(item);

    public void SaveBuyOfferItem(int offerId) => _plain.Set(TodayText, PurchaseDayName(offerId));

    /// <summary>The day on which an offer was last bought, such as "2024_3_7", or "".</summary>
    public string GetBuyOfferItemDate(int offerId) => _plain.GetText(name: PurchaseDayName(offerId));

    public bool GetOfferIsPayToday(int offerId) => GetBuyOfferItemDate(offerId) == TodayText;

    /// <summary>The offers meant for this kind of player that were not bought today.</summary>
    public List<OfferItem> GetNoPayOfferList()
    {
        var type = LastOfferPayValue > 0 ? OfferItem.PayerType : OfferItem.LimitedType;
        return OfferList.FindAll(offer => offer.Type == type && !GetOfferIsPayToday(offer.ID));
    }

    public bool IsShowVip() => WordGlobal.isHaveVIP && !GetPlayerOtherInfoSaveData().isBoughtVip;

    private static string PurchaseDayName(int offerId) => $"FirstGetBonus_{offerId}";

    private void TakeOffers(OfferReply reply)
    {
        BuyInOffers = reply.BoughtIds;
        if (BuyInOffers.Contains(OfferItem.NewPlayerOfferId))
        {
            NewPlayerOffer = 1;
        }

        OfferListJson = reply.SaleListJson;
        Prefs.Flush();
        OfferList = reply.Offers;
        if (UUID != LastPayUUID || LastOfferPayValue == 0)
        {
            LastOfferPayValue = reply.LastPay;
        }

        OfferEndTime = Clock.Now.AddSeconds(reply.SecondsLeft);
        CurrentOfferItem = OfferList.Find(offer => offer.Type == OfferItem.LimitedType);
    }

    private void DropVideoQuest()
    {
        var quests = GetDailyQuestSaveData();
        if (quests.QuestList.Count == 0)
        {
            quests.Getlist(5);
        }
        else
        {
            quests.RemoveADQuestInList();
            SetDailyQuestSaveData();
        }
    }

    /// <summary>A count that starts again when the day of the month is no longer that of its stamp.</summary>
    private int TodaysCount(string countName, string stampName, string stamp)
    {
        if (new DateTime(long.Parse(stamp, CultureInfo.InvariantCulture)).Day != Clock.Now.Day)
        {
            _plain.Set(0, countName);
            _plain.Set(Clock.Now.Ticks, stampName);
        }

        return Stored(_plain, property: countName);
    }
}
