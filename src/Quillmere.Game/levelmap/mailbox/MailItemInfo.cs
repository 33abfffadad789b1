using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>A gift that waits on the server. <paramref name="MailID"/> is its key, which is sent back when it is claimed.</summary>
public sealed record MailItemInfo(int MailType, int ItemID, int ItemNum, string FaceBookID, string MailID)
{
    private const int FromTheGame = 0;
    private const int ForTheVip = 2;
    private const int Bulbs = 1001;
    private const int CellPicks = 1002;
    private const int FirstLetters = 1003;
    private const int Coins = 1004;

    public (int Title, int Note) Texts => MailType switch
    {
        FromTheGame => (TextId.WelcomeGiftTitle, TextId.WelcomeGiftNote),
        ForTheVip => (TextId.VipGiftTitle, TextId.VipGiftNote),
        _ => (TextId.FriendGiftTitle, TextId.FriendGiftNote),
    };

    public Sprite Picture => Art.Icon(ItemID switch
    {
        Bulbs => "bulb",
        CellPicks => "target",
        FirstLetters => "bolt",
        Coins => "coins_3",
        _ => "gift",
    });

    /// <summary>Null for an element of the gift list that is malformed.</summary>
    public static MailItemInfo? Read(JsonNode? gift) =>
        (gift.GetInt("type"), gift.GetInt("toolid"), gift.GetInt("toolnum"), gift.GetText("key"))
            is ({ } type, { } item, >= 0 and <= RewardItem.LargestCount and int count, { Length: > 0 } key)
            ? new(type, item, count, gift.GetText("fbid") ?? "", key)
            : null;

    /// <summary>An item that this version does not know grants nothing.</summary>
    public void GrantTo(PlayerInfo player)
    {
        switch (ItemID)
        {
            case Bulbs:
                player.TipsCount += ItemNum;
                break;
            case CellPicks:
                player.ClickTipsCount += ItemNum;
                break;
            case FirstLetters:
                player.FirstTipsCount += ItemNum;
                break;
            case Coins:
                player.AddGold(ItemNum, CoinSource.MailGift);
                break;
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
