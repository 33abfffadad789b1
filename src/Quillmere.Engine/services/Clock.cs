namespace Quillmere.Engine;

/// <summary>The wall clock that the host handed in.</summary>
public static class Clock
{
    public static DateTime UtcNow => Stage.Current.Options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time in <see cref="Zone"/>. Its kind is unspecified, so nothing converts it by the machine's own zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Stage.Current.Options.Clock.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);
}
