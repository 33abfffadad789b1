namespace Quillmere.Game;

/// <summary>A job for the worker thread. The parameters of a download are the file's address and then its local path.</summary>
public sealed record ThreadEvent(string? Key, params IReadOnlyList<object> evParams);

/// <summary>What the worker thread tells its listener.</summary>
public sealed record NotiData(string evName, object? evParam);
