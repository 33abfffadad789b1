namespace Quillmere.Game;

/// <summary>Keeps reminders by id, and shows each as a desktop notification when it falls due while the game runs.</summary>
public sealed class DesktopReminders : IReminders
{
    private readonly SortedDictionary<int, Reminder> pending = [];

    public IReadOnlyDictionary<int, Reminder> Pending => pending;

    public void Init()
    {
        // PENDING(core): call ShowDue every second
    }

    public void Schedule(int id, TimeSpan delay, string title, string message) => pending[id] = new(Clock.UtcNow + delay, title, message);

    public void Cancel(int id) => pending.Remove(id);

    public void ClearShown() => TakeDue();

    /// <summary>After a long sleep several are due at once, and only the latest is worth showing.</summary>
    private void ShowDue()
    {
        if (TakeDue().MaxBy(reminder => reminder.DueUtc) is { } latest)
        {
            App.Shell.Notify(latest.Title, latest.Message);
        }
    }

    private List<Reminder> TakeDue()
    {
        var now = Clock.UtcNow;
        var due = pending.Where(entry => entry.Value.DueUtc <= now).ToList();
        due.ForEach(entry => pending.Remove(entry.Key));
        return [.. due.Select(entry => entry.Value)];
    }

    public sealed record Reminder(DateTime DueUtc, string Title, string Message);
}
