namespace Quillmere.Game;

/// <summary>One-shot notifications, kept by id.</summary>
public interface IReminders
{
    /// <summary>Readies the service. It may be called again.</summary>
    void Init();

    /// <summary>Replaces a pending reminder of the same id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string message);

    void Cancel(int id);

    /// <summary>Forgets the reminders whose time has passed.</summary>
    void ClearShown();
}
