namespace Quillmere.Game;

/// <summary>The services that a device supplies, each in its desktop form. A test may put its own in their place.</summary>
public static partial class Platform
{
    public static ISocial Social { get; set; } = new LocalSocial();

    public static IAnalytics Analytics { get; set; } = new LocalAnalytics();

    public static IReminders Reminders { get; set; } = new DesktopReminders();

    public static ILinks Links { get; set; } = new DesktopLinks();

    public static IAds Ads { get; set; } = new DesktopAds();

    public static IStore Store { get; set; } = new DesktopStore();

    public static INetwork Network { get; set; } = new DesktopNetwork();
}
