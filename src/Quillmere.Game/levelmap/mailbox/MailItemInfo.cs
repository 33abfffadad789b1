using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>A gift that waits on the server. <paramref name="MailID"/> is its key, which is sent back when it is claimed.</summary>
public sealed record MailItemInfo(int MailType, int ItemID, int ItemNum, string FaceBookID, string MailID)
{
    private const int FromTheGame = 0;
    private const int ForTheVip = 2;
    private const int Bulbs = 1001;
    private const int FirstLetters = 1003;
    private const int Coins = 1004;

    public (int Title, int Note) Texts => MailType switch
    {
        FromTheGame => (TextId.WelcomeGiftTitle, TextId.WelcomeGiftNote),
        ForTheVip => (TextId.VipGiftTitle, TextId.VipGiftNote),
        _ => (TextId.FriendGiftTitle, TextId.FriendGiftNote),
    };

    public Sprite Picture =>
        DailyRewardSlot.IconOf(ItemID == Coins ? RewardKind.Coins : IsHint ? RewardItem.Parse(AsItemString).Kind : RewardKind.None);

    private bool IsHint => ItemID is >= Bulbs and <= FirstLetters;

    private string AsItemString => $"1_{ItemID}_{ItemNum}";

    /// <summary>Null for an element of the gift list that is malformed.</summary>
    public static MailItemInfo? Read(JsonNode? gift) =>
        (gift.GetInt("type"), gift.GetInt("toolid"), gift.GetInt("toolnum"), gift.GetText("key"))
            is ({ } type, { } item, >= 0 and <= RewardItem.LargestCount and int count, { Length: > 0 } key)
            ? new(type, item, count, gift.GetText("fbid") ?? "", key)
            : null;

    /// <summary>An item that this version does not know grants nothing.</summary>
    public void GrantTo(PlayerInfo player)
    {
        if (IsHint)
        {
            player.AddItemByStr(AsItemString);
        }
        else if (ItemID == Coins)
        {
            player.AddGold(ItemNum, CoinSource.MailGift);
        }

        // The server mails the VIP's coins and hint. The day's half price is no item, and comes with the coins.
        if (this is { MailType: ForTheVip, ItemID: Coins })
        {
            var halfPrice = RewardItem.Split(WordGlobal.VipReward_perDay).Select(RewardItem.Parse)
                .First(item => item.Kind == RewardKind.HalfPriceFirstLetter);
            player.GetPlayerOtherInfoSaveData().SetHalfPayAllFirstLetterTimeByS(halfPrice.Count);
        }
    }
}
