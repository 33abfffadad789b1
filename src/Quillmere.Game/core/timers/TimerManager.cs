/*
 * Keeps registrations in lists keyed by due time and sorted, so Update only has to look at the
 * front of the dictionary. Cancelling either removes a registration or marks it, and Update skips
 * the marked ones. A time's whole list is dropped once it has run, so nothing repeats unless it is
 * registered again.
 */
namespace Quillmere.Game;

/// <summary>Runs callbacks in the first frame at or after a UTC time.</summary>
public sealed class TimerManager : Behaviour
{
    private readonly SortedDictionary<DateTime, List<TimeEvent>> dTimeEvents = [];

    public static TimerManager? instance { get; private set; }

    public static TimerManager CreatManager() => instance.Live() ?? new Node(nameof(TimerManager)).Under(null).Attach(new TimerManager());

    public static TimeEvent OnRegistEvent(Action<object?> action, object? obj) => new(action, obj);

    public TimeEvent RegistTimerEvent(DateTime time, Action<object?> action, object? obj = null)
    {
        var registration = OnRegistEvent(action, obj);
        RegistTimerEvent(time, registration);
        return registration;
    }

    public void RegistTimerEvent(DateTime time, TimeEvent te)
    {
        dTimeEvents.TryAdd(time, []);
        if (!dTimeEvents[time].Contains(te))
        {
            dTimeEvents[time].Add(te);
        }
    }

    public void UnRegistTimerEvent(DateTime time, TimeEvent delEvent)
    {
        if (!dTimeEvents.TryGetValue(time, out var registrations) || !registrations.Contains(delEvent))
        {
            return;
        }

        // A due list may be the one Update is walking by index; a removal would shift the later
        // entries down and make it miss one, so there the registration is only marked.
        if (time > Clock.UtcNow)
        {
            registrations.Remove(delEvent);
        }
        else
        {
            delEvent.IsRemove = true;
        }
    }

    /// <summary>Cancels, for each due time, the first registration of a method of that name.</summary>
    public void UnRegistTimerEvent(Action<object?> action)
    {
        foreach (var registrations in dTimeEvents.Values)
        {
            registrations.Find(registration => registration.StrEvent == action.Method.Name)?.IsRemove = true;
        }
    }

    public void Restart() => dTimeEvents.Clear();

    protected override void OnCreated()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void Update()
    {
        // The due entries are copied first, because a callback may register or cancel everything,
        // and changing the dictionary during enumeration throws.
        foreach (var (time, registrations) in dTimeEvents.TakeWhile(entry => entry.Key <= Clock.UtcNow).ToList())
        {
            try
            {
                // By index, as a callback may add to its own instant.
                for (var index = 0; index < registrations.Count; index++)
                {
                    if (registrations[index] is { IsRemove: false } due)
                    {
                        due.TimeCallBack(due.TimeEventParas);
                    }
                }
            }
            finally
            {
                // Dropped even when a callback throws, so the failure does not recur every frame;
                // the callbacks left at that instant are lost, and later times stay for the next
                // frame.
                dTimeEvents.Remove(time);
            }
        }
    }
}
