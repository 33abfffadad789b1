using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>All players who have uploaded a save, by score.</summary>
internal sealed class WorldRanking
{
    private const int MaxRows = 200;
    private const int SecondsPerHour = 3600;

    private readonly Database _database;
    private readonly ScoreLimits _limits;

    // Every score in rising order, loaded on first need. SQLite would find a low rank only by counting all rows above it.
    // The writer keeps it, and readers count in it meanwhile.
    private readonly Lock _gate = new();
    private List<int>? _scores;

    public WorldRanking(Database database, ScoreLimits limits)
    {
        (_database, _limits) = (database, limits);
        database.RolledBack += () =>
        {
            lock (_gate)
            {
                _scores = null;
            }
        };
    }

    /// <summary>
    /// Sets the score of the caller's upload whose highest level is <paramref name="level"/>, cut to what play can give that save:
    /// anyone can sign a save, and a forged score ranks no higher than the best honest game of its level.
    /// </summary>
    public void SetScore(Call call, int score, int level)
    {
        var player = call.Player;
        score = (int)Math.Min(score, _limits.MostScore(level, call.UnixTime - player.Created));
        _database.Execute($"UPDATE players SET score = {score} WHERE id = {player.Id}");
        lock (_gate)
        {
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
        lock (_gate)
        {
            if (_scores != null)
            {
                return _scores.Count - CountUpTo(_scores, score);
            }
        }

        // Loaded where scores are set, so that none set while it loads is missing from it.
        _database.OnWriter();
        var scores = _database.Query($"SELECT score FROM players WHERE score IS NOT NULL ORDER BY score", row => row.GetInt32(0));
        lock (_gate)
        {
            _scores = scores;
            return scores.Count - CountUpTo(scores, score);
        }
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
