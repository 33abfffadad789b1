namespace Quillmere.Game;

/// <summary>The kinds of event, as the table's "type" column numbers them.</summary>
public static class EventType
{
    public const int Festival = 1;
    public const int Garden = 2;
    public const int Sun = 3;
    public const int Tournament = 4;
    public const int WordFind = 5;

    /// <summary>Every kind, for <see cref="EventDataManagerCsv.GetMinLevel"/>.</summary>
    public const int Any = 99;
}
