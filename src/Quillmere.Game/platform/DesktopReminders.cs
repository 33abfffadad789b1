namespace Quillmere.Game;

/// <summary>
/// Keeps reminders by id, and shows each as a desktop notification if it falls due while the game runs.
/// They run on the wall clock's timers, because the game's own time stands still while its window is in the background.
/// </summary>
public sealed class DesktopReminders : IReminders
{
    private readonly SortedDictionary<int, (Reminder Reminder, ITimer Timer)> _scheduled = [];
    private Node? _lifetime;

    /// <summary>The reminders that are yet to be shown, by id.</summary>
    public IEnumerable<Reminder> Pending =>
        _scheduled.Values.Select(entry => entry.Reminder).Where(reminder => reminder.DueUtc > Clock.UtcNow);

    public void Init()
    {
        if (_lifetime == null)
        {
            _lifetime = new Node("Reminders").Having(new CancelOnQuit(this));
            _lifetime.KeepAcrossScenes();
        }
    }

    public void Schedule(int id, TimeSpan delay, string title, string message)
    {
        Cancel(id);
        var shell = App.Shell;
        var timer = Stage.Current.Options.Clock.CreateTimer(_ => shell.Notify(title, message), null, delay, Timeout.InfiniteTimeSpan);
        _scheduled[id] = (new Reminder(id, Clock.UtcNow + delay, title, message), timer);
    }

    public void Cancel(int id)
    {
        if (_scheduled.Remove(id, out var entry))
        {
            entry.Timer.Dispose();
        }
    }

    public void ClearShown() => CancelAll(_scheduled.Keys.Except(Pending.Select(reminder => reminder.Id)));

    private void CancelAll(IEnumerable<int> ids) => ids.ToList().ForEach(Cancel);

    public sealed record Reminder(int Id, DateTime DueUtc, string Title, string Message);

    private sealed class CancelOnQuit(DesktopReminders reminders) : Behaviour
    {
        protected override void OnDestroyed() => reminders.CancelAll(reminders._scheduled.Keys);
    }
}
