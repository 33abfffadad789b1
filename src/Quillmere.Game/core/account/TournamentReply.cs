using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The answer to "checktournament". <paramref name="SecondsLeft"/> is null when the server offers no tournament.</summary>
public sealed record TournamentReply(int Rank, int Cups, int Round, string Name, int? SecondsLeft, List<TournamentInfoData> Ranking)
{
    /// <summary>The round that the server names while no tournament runs.</summary>
    public const int NoRound = 0;

    /// <summary>
    /// Null for a refusal and for a reply of which any part is malformed. A round is a date, never below 0, and 0 only while the
    /// tournament is closed: another round would empty the player's record.
    /// </summary>
    public static TournamentReply? Parse(JsonNode? data)
    {
        if (!NetMill.IsAccepted(data)
            || (data.GetInt("myrank"), data.GetInt("mycups"), data.GetInt("maxdate"), data.GetText("currentname"))
                is not ({ } rank, { } cups, { } round and >= 0, { } name)
            || !ValueRange.IsTextOf<PlayerInfo>(nameof(PlayerInfo.PlayerName), name))
        {
            return null;
        }

        if (!data.AsObject().ContainsKey("timeleft"))
        {
            return new(rank, cups, round, name, null, []);
        }

        if (data.GetInt("timeleft") is not { } secondsLeft || data.GetArray("ranklist") is not { } rows)
        {
            return null;
        }

        var ranking = rows.Select(ParseRow).OfType<TournamentInfoData>().ToList();
        var isSound = ranking.Count == rows.Count && (round != NoRound || secondsLeft < 0);
        return isSound ? new(rank, cups, round, name, secondsLeft, ranking) : null;
    }

    private static TournamentInfoData? ParseRow(JsonNode? row) =>
        row is JsonArray and [var uuid, var fbid, var name, var level, var cups, var rank, var vip, ..]
        && (level.AsInt(), cups.AsInt(), rank.AsInt(), vip.AsInt()) is ({ } openCurLevel, { } cupNum, { } rankNum, { } isVip)
            ? new()
            {
                uuid = uuid.AsText() ?? "",
                fbid = fbid.AsText() ?? "",
                name = name.AsText() ?? "",
                openCurLevel = openCurLevel,
                cupNum = cupNum,
                rankNum = rankNum,
                Vip = isVip,
            }
            : null;
}
