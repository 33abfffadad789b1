/*
 * Keeps gifts as rows of the gifts table, which Post writes for the welcome, VIP and friend gifts
 * alike. List shows a player's unaccepted rows, and Accept marks one by its key. An accepted row
 * stays for a while, so that posting its key again is ignored rather than giving the gift twice.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Gifts waiting for a player. A gift's key says what it is for and on which day, so none can be posted twice.</summary>
internal sealed class Mailbox(Database database)
{
    private const int BulbHint = 1001;
    private const int FirstLetterHint = 1003;
    private const int Coins = 1004;
    private const int MaxWaitingFromFriends = 50;

    private static readonly Gift WelcomeGift = new(GiftType.Game, Coins, 100);
    private static readonly Gift FriendGift = new(GiftType.Friend, BulbHint, 1);
    private static readonly Gift VipCoins = new(GiftType.Vip, Coins, 150);
    private static readonly Gift VipHint = new(GiftType.Vip, FirstLetterHint, 1);

    /// <summary>
    /// Post stores these numbers and List sends them on as "type", so changing one alters the
    /// meaning of rows already stored.
    /// </summary>
    private enum GiftType
    {
        Game = 0,
        Friend = 1,
        Vip = 2,
    }

    public void Welcome(long player) => Post(player, "welcome", day: 0, WelcomeGift);

    public JsonObject List(Call call)
    {
        var player = call.Player.Id;
        if (call.Player.IsVip)
        {
            // Posted on listing, so a VIP who doesn't list on a day gets no gift for it; listing
            // again that day repeats the keys and adds nothing.
            Post(player, $"vip-coins-{call.Day}", call.Day, VipCoins);
            Post(player, $"vip-hint-{call.Day}", call.Day, VipHint);
        }

        var gifts = database.Query(
            $"SELECT type, item, amount, sender, key FROM gifts WHERE player = {player} AND NOT accepted ORDER BY day, key",
            row => new JsonObject
            {
                ["type"] = row.GetInt32(0),
                ["toolid"] = row.GetInt32(1),
                ["toolnum"] = row.GetInt32(2),
                ["fbid"] = row.GetString(3),
                ["key"] = row.GetString(4),
            });
        return new() { ["giftlist"] = gifts.ToJsonArray(gift => gift) };
    }

    public JsonObject Accept(Call call)
    {
        // An unknown key changes no row and is answered alike. On day 20, the delete below drops
        // accepted gifts of day 18 and earlier.
        database.Execute($"UPDATE gifts SET accepted = 1 WHERE player = {call.Player.Id} AND key = {call.Fields.Id("key")}");

        // An accepted gift is remembered only while its key could come up again.
        database.Execute($"DELETE FROM gifts WHERE player = {call.Player.Id} AND accepted AND day < {call.Day - 1}");
        return [];
    }

    public JsonObject Send(Call call)
    {
        // The field holds an alias, not a uuid: "1005" gives id 5.
        if (Player.IdOf(call.Fields.Id("frienduuid")) is not { } friend
            || friend == call.Player.Id
            || database.Number($"SELECT count(*) FROM players WHERE id = {friend}") == 0)
        {
            throw new Refusal("\"frienduuid\" names no other player.");
        }

        // Only friends' gifts have a sender, so welcome and VIP gifts don't count towards the
        // limit.
        var waiting = database.Number($"SELECT count(*) FROM gifts WHERE player = {friend} AND sender <> '' AND NOT accepted");
        if (waiting >= MaxWaitingFromFriends)
        {
            throw new Refusal("That player's mailbox is full.", ErrorCode.Unavailable);
        }

        // A second gift to the same friend that day repeats the key: it is ignored, yet answered
        // as sent.
        Post(friend, $"friend-{call.Player.Alias}-{call.Day}", call.Day, FriendGift, call.Player.Alias);
        return [];
    }

    private void Post(long player, string key, int day, Gift gift, string sender = "") => database.Execute($"""
        INSERT OR IGNORE INTO gifts (player, key, day, type, item, amount, sender)
        VALUES ({player}, {key}, {day}, {(int)gift.Type}, {gift.Item}, {gift.Amount}, {sender})
        """);

    private sealed record Gift(GiftType Type, int Item, int Amount);
}
