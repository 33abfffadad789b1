/*
 * Applies one server reply whole or not at all. Apply builds a table of four events, has IsSound
 * check the values that will be read, and only then lets ApplyEvent run over the table and
 * ApplySwitches set the flags. The clocks and flags it changes belong to WordGlobal, the openings
 * and records to PlayerInfo.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>Sets the event clocks and the server's switches from the reply to "checkxmasnew".</summary>
public static class EventCalendar
{
    /// <summary>
    /// ApplySwitches takes a null for an absent key, so a key must be listed here for an unreadable
    /// value to reject the reply.
    /// </summary>
    private static readonly string[] SwitchKeys = ["popreview", "vipbonus", "luckywheel"];

    /// <summary>False, with nothing changed, for no reply, a refusal or a malformed reply.</summary>
    public static bool Apply(JsonNode? data)
    {
        if (data is null)
        {
            return false;
        }

        var events = Events(PlayerInfo.Instance);
        if (data is not JsonObject reply || !IsSound(reply, events))
        {
            Log.Warn("The reply to \"checkxmasnew\" is a refusal or malformed; it is ignored.");
            return false;
        }

        foreach (var entry in events)
        {
            ApplyEvent(reply, entry);
        }

        ApplySwitches(reply);
        return true;
    }

    /// <summary>
    /// KnownOpening is copied as the table is built, so ApplyEvent compares with the opening stored
    /// before this reply.
    /// </summary>
    private static Entry[] Events(PlayerInfo player) =>
    [
        new("", WordGlobal.FestivalClock, player.HuoDongOpenTime, stamp => player.HuoDongOpenTime = stamp, player.ClearHuoDongData),
        new("garden", WordGlobal.GardenClock, player.HuoDongGardonOpenTime,
            stamp => player.HuoDongGardonOpenTime = stamp, () => player.ClearHuoDongGardonData()),
        new("sun", WordGlobal.SunClock, player.HuoDongSunOpenTime,
            stamp => player.HuoDongSunOpenTime = stamp, () => player.ClearHuoDongSunData()),
        new("wordfind", WordGlobal.WordFindClock, player.HuoDongWordFindOpenTime,
            stamp => player.HuoDongWordFindOpenTime = stamp, () => player.ClearHuoDongWordFindData()),
    ];

    /// <summary>
    /// A key may be absent, but an event with seconds needs a readable opening too. An opening
    /// without seconds is not looked at.
    /// </summary>
    private static bool IsSound(JsonObject reply, Entry[] events) =>
        NetMill.IsAccepted(reply)
        && SwitchKeys.All(key => !reply.ContainsKey(key) || reply.GetInt(key) is not null)
        && events.Where(entry => reply.ContainsKey(entry.LeftKey))
            .All(entry => reply.GetInt(entry.LeftKey) is not null && reply.GetLong(entry.OpenKey) is not null);

    private static void ApplyEvent(JsonObject reply, Entry entry)
    {
        // After IsSound, null means that the key is absent, so the event is not offered. Its
        // stored opening stays.
        if (reply.GetInt(entry.LeftKey) is not { } given)
        {
            entry.Clock.Close();
            entry.ClearRecord();
            return;
        }

        WordGlobal.isUpdateLevelMapHuoDong = true;
        WordGlobal.isUpdateMainUIHuoDong |= entry.Clock != WordGlobal.FestivalClock;

        // Compared as it is stored: a stamp beyond 32 bits would otherwise look newer, and clear the record, at every reply.
        var opened = int.CreateSaturating(reply.GetLong(entry.OpenKey) ?? 0);
        var seconds = entry.Clock.Override > 0 ? entry.Clock.Override : given;
        // With 100 stored, an opening of 200 clears the record once; the next reply with 200 keeps
        // it, unless the seconds are negative.
        if (entry.KnownOpening < opened || seconds < 0)
        {
            entry.ClearRecord();
        }

        entry.Clock.Start(seconds);
        entry.StoreOpening(opened);
    }

    private static void ApplySwitches(JsonObject reply)
    {
        // Only turns on: 0 or no key leaves the flag, while the switches below can also turn
        // theirs off.
        WordGlobal.isShowRateUs |= reply.GetInt("popreview") == 1;
        if (reply.GetInt("vipbonus") is { } vip)
        {
            Log.Info("vipbonus:" + vip);
            WordGlobal.isHaveVIP = vip == 1;
        }

        if (reply.GetInt("luckywheel") is { } wheel)
        {
            WordGlobal.isHaveLuckyDraw = wheel == 1;
            WordGlobal.isUpdateLevelMapLeftBtn = true;
        }
    }

    private sealed record Entry(string KeyPrefix, EventClock Clock, int KnownOpening, Action<int> StoreOpening, Action ClearRecord)
    {
        public string LeftKey => KeyPrefix + "timeleft";

        public string OpenKey => KeyPrefix + "timeopen";
    }
}
