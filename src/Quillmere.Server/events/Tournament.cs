using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>The leaderboard of cups. Of two players with equal cups, the one who got there first ranks higher.</summary>
internal sealed class Tournament(Database database, ServerCalendar calendar)
{
    /// <summary>
    /// A cup a word: words are found a second apart or more, and a level also takes its result screen, so this is faster than anyone
    /// plays.
    /// </summary>
    internal const int MostCupsASecond = 2;

    private const int ResultSeconds = 172_800;
    private const int MaxRows = 50;
    private const int MinNameLength = 3;
    private const int AvatarCount = 12;
    private const int NoRound = 0;

    // A level gives a cup a word, the game counts no level of 100 or more, and it reports its total after each level.
    private const int MostCupsOfALevel = 99;

    /// <summary>
    /// Takes the caller's name and total of cups, the part of the command that may write. The standings are read by
    /// <see cref="Standings"/>, on a reader once the write is committed, as the writer is one thread for every player's writes.
    /// </summary>
    public Report Take(Call call)
    {
        var player = Rename(call.Player, call.Fields.Name("currentname", Player.MaxNameLength));
        var (date, cups) = (call.Fields.Count("date"), ReportedCups(call.Fields));
        var round = calendar.RoundAt(CalendarEvent.Tournament, call.Now);
        var stamp = round?.Stamp ?? NoRound;
        var secondsLeft = round?.SecondsLeft(call.Now) ?? EventClocks.Closed;

        // Cups under another date were won in an earlier round.
        if (date == stamp && secondsLeft > ResultSeconds && cups > 0)
        {
            RaiseCups(call, stamp, cups);
        }

        return new(player, date, stamp, secondsLeft);
    }

    public JsonObject Standings(Report report)
    {
        var (player, stamp) = (report.Player, report.Round);
        var best = Best(stamp);
        return new()
        {
            ["date"] = report.Date,
            ["maxdate"] = stamp,
            ["timeleft"] = report.SecondsLeft,
            ["myrank"] = best.FindIndex(row => row.Id == player.Id) + 1,
            ["mycups"] = CupsOf(player, stamp),
            ["currentname"] = Player.ShownName(player.Id, player.Nickname, player.SocialName),
            ["ranklist"] = best.Index().ToJsonArray(entry => entry.Item.ToJson(rank: entry.Index + 1)),
        };
    }

    private Player Rename(Player player, string name)
    {
        // A name as it stands asks for no write, which would send the command to the writer.
        if (name.Length < MinNameLength || name == player.Nickname)
        {
            return player;
        }

        database.Execute($"UPDATE players SET nickname = {name} WHERE id = {player.Id}");
        return player with { Nickname = name };
    }

    // The game counts cups in a 32-bit whole number that only grows.
    private static int ReportedCups(Fields fields) => fields.Integer("cups", orElse: 0) is >= 0 and <= int.MaxValue and var cups
        ? (int)cups
        : throw new Refusal("The cups must be a whole number from 0 to 2147483647.", ErrorCode.Implausible);

    // A total never falls: a second device, or one restored from an older save, reports fewer cups than were won.
    // It rises by a level's cups at most, and after the round's first rise no faster than levels can be played since the last.
    // A device that won more meanwhile, offline or while the server was away, catches up by that much at each report.
    private void RaiseCups(Call call, int round, int cups)
    {
        var stored = database.Query(
            $"SELECT cups, reached FROM cups WHERE round = {round} AND player = {call.Player.Id}",
            row => (Cups: row.GetInt32(0), Reached: row.GetInt64(1))).Cast<(int Cups, long Reached)?>().SingleOrDefault();
        var allowed = stored is { } last
            ? Math.Min(MostCupsOfALevel, Math.Max(0, call.UnixTime - last.Reached) * MostCupsASecond)
            : MostCupsOfALevel;
        var total = (int)Math.Min(cups, (stored?.Cups ?? 0) + allowed);
        // A total that would not rise asks for no write either.
        if (total <= stored?.Cups)
        {
            return;
        }

        database.Execute($"""
            INSERT INTO cups (round, player, cups, reached) VALUES ({round}, {call.Player.Id}, {total}, {call.UnixTime})
            ON CONFLICT DO UPDATE SET cups = excluded.cups, reached = excluded.reached WHERE excluded.cups > cups
            """);
    }

    private int CupsOf(Player player, int round) =>
        (int)database.Number($"SELECT cups FROM cups WHERE round = {round} AND player = {player.Id}");

    private List<Row> Best(int round) => database.Query(
        $"""
        SELECT id, nickname, social_name, level, cups, vip FROM cups JOIN players ON id = player
        WHERE round = {round} ORDER BY cups DESC, reached, player LIMIT {MaxRows}
        """,
        row => new Row(
            row.GetInt64(0),
            Player.ShownName(row.GetInt64(0), row.GetString(1), row.GetString(2)),
            Level: row.GetInt32(3),
            Cups: row.GetInt32(4),
            Vip: row.GetInt32(5)));

    /// <summary>A report taken: the caller as renamed, the date that it gave, and the round open then.</summary>
    internal sealed record Report(Player Player, int Date, int Round, int SecondsLeft);

    private sealed record Row(long Id, string Name, int Level, int Cups, int Vip)
    {
        public JsonArray ToJson(int rank) =>
            new(Player.AliasOf(Id), (Id % AvatarCount).ToString(CultureInfo.InvariantCulture), Name, Level, Cups, rank, Vip);
    }
}
