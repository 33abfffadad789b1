using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>What the game tells the server: statistics, its version and players' messages. Only the newest are kept.</summary>
internal sealed class Reports(Database database, Shop shop)
{
    // Each player's own, so that one who sends many pushes out nobody else's. A day's play sends a few hundred.
    private const int KeptReportsPerPlayer = 2_000;

    // Each player's own as well, so that one who sends many pushes out no one else's latest. No count of all the players'
    // together cuts them, or a crowd of new accounts would push out those of everyone else.
    private const int KeptMessagesPerPlayer = 5;
    private const int MaxReportLength = 1000;
    private const int MaxMessageLength = 4000;
    private const int MaxLineLength = 256;
    private const int MaxLabelLength = 32;

    public JsonObject Track(Call call)
    {
        var text = call.Fields.Text("eventdata", MaxReportLength);
        var day = call.Fields.Text("eventdata_time", MaxLabelLength);
        var player = call.Player.Id;
        database.Execute($"INSERT INTO reports (player, time, day, text) VALUES ({player}, {call.UnixTime}, {day}, {text})");
        database.Execute($"""
            DELETE FROM reports WHERE player = {player}
            AND id <= (SELECT id FROM reports WHERE player = {player} ORDER BY id DESC LIMIT 1 OFFSET {KeptReportsPerPlayer})
            """);
        shop.NotePurchase(call.Player, text);
        return [];
    }

    public JsonObject RecordVersion(Call call)
    {
        database.Execute($"UPDATE players SET app_version = {call.Fields.Text("appVer", MaxLabelLength)} WHERE id = {call.Player.Id}");
        return [];
    }

    public JsonObject StoreFeedback(Call call)
    {
        var name = call.Fields.Text("name", MaxLineLength);
        var email = call.Fields.Text("email", MaxLineLength);
        var message = call.Fields.Text("title", MaxMessageLength);
        database.Execute($"""
            INSERT INTO feedback (player, time, name, email, message)
            VALUES ({call.Player.Id}, {call.UnixTime}, {name}, {email}, {message})
            """);
        database.Execute($"""
            DELETE FROM feedback WHERE player = {call.Player.Id}
            AND id <= (SELECT id FROM feedback WHERE player = {call.Player.Id} ORDER BY id DESC LIMIT 1 OFFSET {KeptMessagesPerPlayer})
            """);
        return [];
    }
}
