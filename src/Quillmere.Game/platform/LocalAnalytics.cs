namespace Quillmere.Game;

/// <summary>Writes events to <see cref="AnalyticsFile"/>. A desktop has neither a device id nor an advertising id.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public string DeviceId => "";

    public void Start(AnalyticsConfig config) =>
        AnalyticsFile.Append($"start {App.Version} {(config.IsTestEnvironment ? "test" : "production")}");

    public void TrackEvent(string token) => AnalyticsFile.Append($"token {token}");

    public void TrackRevenue(string token, double amount, string currency) =>
        AnalyticsFile.Append($"token {token} {amount:0.00} {currency}");

    public void GetAdvertisingId(Action<string> answered) => Stage.Current.Post(() => answered(""));
}
