using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>All players who have uploaded a save, by score.</summary>
internal sealed class WorldRanking
{
    private const int MaxRows = 200;
    private const int SecondsPerHour = 3600;

    // The game's richest level, played without a miss: a point a word, the combo's bonus of up to six for each word found in a
    // row, and each of its bonus words its length less two. Only a level at the highest level reached adds to the score.
    private const int MostScoreOfALevel = 264;

    private readonly Database _database;

    // Every score in rising order, loaded on first need. SQLite would find a low rank only by counting all rows above it.
    private List<int>? _scores;

    public WorldRanking(Database database)
    {
        _database = database;
        database.RolledBack += () => _scores = null;
    }

    /// <summary>
    /// Sets the score of an upload whose highest level is <paramref name="level"/>, cut to what that many levels can give: anyone
    /// can sign a save, and a forged score ranks no higher than the richest levels would.
    /// </summary>
    public void SetScore(Player player, int score, int level)
    {
        score = (int)Math.Min(score, (long)level * MostScoreOfALevel);
        _database.Execute($"UPDATE players SET score = {score} WHERE id = {player.Id}");
        if (_scores == null)
        {
            return;
        }

        if (player.Score is { } old && _scores.BinarySearch(old) is >= 0 and var index)
        {
            _scores.RemoveAt(index);
        }

        _scores.Insert(CountUpTo(_scores, score), score);
    }

    public JsonObject List(Call call)
    {
        var best = _database.Query(
            $"SELECT id, score, social_id <> '', social_name FROM players WHERE score IS NOT NULL ORDER BY score DESC, id LIMIT {MaxRows}",
            row => new Row(row.GetInt64(0), row.GetInt32(1), row.GetBoolean(2), row.GetString(3)));
        var place = best.FindIndex(row => row.Player == call.Player.Id);

        return new()
        {
            ["world_rank"] = new JsonObject
            {
                // The ranking is live, but the screen wants a time to show.
                ["next_update_time"] = SecondsPerHour - (call.UnixTime % SecondsPerHour),
                ["myrank"] = 1 + (place >= 0 ? place : Math.Max(best.Count, CountAbove(call.Player.Score ?? -1))),
                ["ranklist"] = best.ToJsonArray(row => row.ToJson()),
            },
        };
    }

    private static int CountUpTo(List<int> sorted, int score)
    {
        var (low, high) = (0, sorted.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = sorted[middle] <= score ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private int CountAbove(int score)
    {
        _scores ??= _database.Query($"SELECT score FROM players WHERE score IS NOT NULL ORDER BY score", row => row.GetInt32(0));
        return _scores.Count - CountUpTo(_scores, score);
    }

    private sealed record Row(long Player, int Score, bool HasProfile, string Name)
    {
        public JsonArray ToJson()
        {
            var alias = Server.Player.AliasOf(Player);
            return new(alias, Score, HasProfile ? alias : "", Name);
        }
    }
}
