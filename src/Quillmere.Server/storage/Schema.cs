namespace Quillmere.Server;

/// <summary>The tables. Times are seconds since 1970.</summary>
internal static class Schema
{
    public const int Version = 1;

    public const string Create = """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY,
            uuid TEXT NOT NULL UNIQUE,
            created INTEGER NOT NULL,
            social_id TEXT NOT NULL DEFAULT '',
            social_name TEXT NOT NULL DEFAULT '',
            nickname TEXT NOT NULL DEFAULT '',
            app_version TEXT NOT NULL DEFAULT '',
            -- Copied from the latest upload; the score is null before the first.
            score INTEGER,
            level INTEGER NOT NULL DEFAULT 0,
            vip INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX players_by_score ON players (score DESC, id, social_id, social_name) WHERE score IS NOT NULL;

        -- Each player's few latest, by the column "used" that came later.
        CREATE TABLE profiles (social_id TEXT PRIMARY KEY, player INTEGER NOT NULL) WITHOUT ROWID;

        CREATE TABLE saves (player INTEGER PRIMARY KEY, data TEXT NOT NULL);

        CREATE TABLE gifts (
            player INTEGER NOT NULL,
            key TEXT NOT NULL,
            day INTEGER NOT NULL,
            type INTEGER NOT NULL,
            item INTEGER NOT NULL,
            amount INTEGER NOT NULL,
            sender TEXT NOT NULL,
            accepted INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player, key)) WITHOUT ROWID;

        -- The latest purchase of each offer.
        CREATE TABLE purchases (id INTEGER PRIMARY KEY, player INTEGER NOT NULL, offer INTEGER NOT NULL, UNIQUE (player, offer));

        CREATE TABLE cups (
            round INTEGER NOT NULL,
            player INTEGER NOT NULL,
            cups INTEGER NOT NULL,
            reached INTEGER NOT NULL,
            PRIMARY KEY (round, player)) WITHOUT ROWID;
        CREATE INDEX cups_by_rank ON cups (round, cups DESC, reached, player);

        CREATE TABLE reports (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, time INTEGER NOT NULL, day TEXT NOT NULL, text TEXT NOT NULL);

        CREATE TABLE feedback (
            id INTEGER PRIMARY KEY,
            player INTEGER NOT NULL,
            time INTEGER NOT NULL,
            name TEXT NOT NULL,
            email TEXT NOT NULL,
            message TEXT NOT NULL);
        """;

    /// <summary>
    /// Columns that came later, added where missing before the indexes. An older server reads past them, and its rows take the
    /// default.
    /// </summary>
    public static readonly IReadOnlyList<(string Table, string Column, string Type)> Columns =
    [
        // Rises with each binding or sign-in of a player's profile: 0 is one from before it came.
        ("profiles", "used", "INTEGER NOT NULL DEFAULT 0"),

        // The number of the player's latest cloud save: 0 is none, or one from before it came.
        ("players", "revision", "INTEGER NOT NULL DEFAULT 0"),
    ];

    /// <summary>Indexes that came later. They are made where missing, and leave the file as readable to older servers as before.</summary>
    public const string Indexes = """
        CREATE INDEX IF NOT EXISTS reports_by_player ON reports (player, id);
        CREATE INDEX IF NOT EXISTS feedback_by_player ON feedback (player, id);
        CREATE INDEX IF NOT EXISTS profiles_by_player ON profiles (player, used);
        """;
}
