namespace Quillmere.Server;

/// <summary>One command of one player, at the server's local time.</summary>
internal sealed record Call(Player Player, Fields Fields, DateTimeOffset Now)
{
    public long UnixTime => Now.ToUnixTimeSeconds();

    /// <summary>A number that rises by one at each midnight.</summary>
    public int Day => DateOnly.FromDateTime(Now.DateTime).DayNumber;
}
