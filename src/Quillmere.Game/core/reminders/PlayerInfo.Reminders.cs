/*
 * Turns the rows of NotificationDataManager into local notifications, one batch for noon and one
 * for evening. Both methods read that table when called, so it must have been parsed by then;
 * without a suitable row they log a warning and schedule nothing.
 */
namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private const int NoonHour = 12;
    private const int EveningHour = 18;

    /// <summary>Schedules the noon reminders of the next ten days.</summary>
    public void SetRepeatingNotification()
    {
        if (NotificationDataManager.instance.Get12Data() is not { } noon)
        {
            Log.Warn("notification.csv has no row 1, so there are no noon reminders.");
            return;
        }

        LocalNotification.SendRepeatingNotification(LocalNotification.FirstNoonId, SecondsUntilHour(NoonHour), noon.title, noon.message);
    }

    /// <summary>Schedules the evening reminders of the next ten days, each with a text picked at random.</summary>
    public void Set18HourNotification()
    {
        var texts = NotificationDataManager.instance.Get18DataList();
        if (texts.Count == 0)
        {
            Log.Warn("notification.csv has no row above 1, so there are no evening reminders.");
            return;
        }

        var first = SecondsUntilHour(EveningHour);
        for (var day = 0; day < LocalNotification.Days; day++)
        {
            var text = texts[Rng.Range(0, texts.Count)];
            var delay = first + (day * LocalNotification.SecondsPerDay);
            LocalNotification.SendNotification(LocalNotification.FirstEveningId + day, delay, text.title, text.message);
        }
    }

    /// <summary>
    /// Once the hour has begun, the target is tomorrow's. For hour 12, 11:30 gives 1800 seconds and
    /// 12:30 gives 84600. The cast drops fractions, so the last second before the hour gives 0.
    /// </summary>
    private static long SecondsUntilHour(int hour)
    {
        var now = Clock.Now;
        return (long)(now.Date.AddDays(now.Hour >= hour ? 1 : 0).AddHours(hour) - now).TotalSeconds;
    }
}
