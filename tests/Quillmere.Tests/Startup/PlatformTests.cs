/*
 * Checks what the game hands to the desktop services: reminders and the notifications they turn
 * into, web and mail links, and the analytics file. Each test starts a harness of its own, acts
 * through static entry points such as Platform.Links or LocalNotification, and reads the effect
 * from game.Shell, the pending reminders or the data folder while that harness is alive.
 */
namespace Quillmere.Tests.Startup;

public class PlatformTests
{
    private static IEnumerable<DesktopReminders.Reminder> Pending => ((DesktopReminders)Platform.Reminders).Pending;

    [Fact]
    public void RemindersFallAtNoonAndSixAndShowWhileTheWindowIsInTheBackground()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var today = World.DefaultStart.Date;
        // The comparison is ordered: ten days at 18:00 come first, then the same ten days at
        // 12:00, twenty in all.
        var expected = new[] { 18, 12 }.SelectMany(hour => Enumerable.Range(0, 10).Select(day => today.AddDays(day).AddHours(hour)));
        Assert.Equal(expected, Pending.Select(reminder => reminder.DueUtc), (a, b) => (a - b).Duration().TotalSeconds <= 1);

        game.Stage.SetPaused(true);
        // Two hours carry the clock past today's noon reminder alone, hence the single
        // notification; setting the reminders again then moves the first noon one to tomorrow.
        game.World.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("\U0001F381 A gift for you", Assert.Single(game.Shell.Notifications).Title);

        game.Player.SetRepeatingNotification();
        Assert.Equal(today.Day + 1, Pending.Single(reminder => reminder.Id == LocalNotification.FirstNoonId).DueUtc.Day);

        LocalNotification.CancelAllNotification();
        // Eleven days outlast the ten days of reminders, so an unchanged count shows that the
        // cancelled ones stay silent.
        game.World.Clock.Advance(TimeSpan.FromDays(11));
        Assert.Single(game.Shell.Notifications);
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        using var game = Harness.Bare();
        string[] allowed = ["https://example.org/a", "mailto:help@example.org?subject=Hi%20there"];
        foreach (var address in (string[])[.. allowed, "", "/etc/passwd", "file:///etc/passwd", "--help", "ssh://example.org"])
        {
            Platform.Links.Open(address);
        }

        Assert.Equal(allowed, game.Shell.OpenedUrls);
    }

    [Fact]
    public void AnalyticsGoToALocalFileOfBoundedSize()
    {
        using var game = Harness.Bare();
        for (var line = 0; line < 8; line++)
        {
            // Eight halves come to four times MaxBytes, while the files together may hold twice
            // that at most, so older lines have to go.
            AnalyticsFile.Append(new string('x', AnalyticsFile.MaxBytes / 2));
        }

        WordGlobal.LogEvent("Shop_Open");

        Assert.Matches(@"token \w{6}\n.* event Shop_Open\n$", File.ReadAllText(AnalyticsFile.FilePath));
        Assert.InRange(
            Directory.GetFiles(game.DataFolder, "analytics*").Sum(file => new FileInfo(file).Length), 0, 2 * AnalyticsFile.MaxBytes);
    }
}
