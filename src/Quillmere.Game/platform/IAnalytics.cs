namespace Quillmere.Game;

/// <summary>Attribution and analytics: events by token.</summary>
public interface IAnalytics
{
    /// <summary>The service's id for this installation, or "" when it has none.</summary>
    string DeviceId { get; }

    void Start(AnalyticsConfig config);

    void TrackEvent(string token);

    void TrackRevenue(string token, double amount, string currency);

    /// <summary>Answers in a later step, with "" when the device has no advertising id.</summary>
    void GetAdvertisingId(Action<string> answered);
}

/// <summary>How the analytics service knows the game.</summary>
public sealed record AnalyticsConfig(string AppToken, string AppSecret, bool IsTestEnvironment);
