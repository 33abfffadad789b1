namespace Quillmere.Game;

/// <summary>The twenty reminders: ids 0 to 9 on the next ten evenings, 10 to 19 at noon on the next ten days.</summary>
public static class LocalNotification
{
    public const int Days = 10;
    public const int FirstEveningId = 0;
    public const int FirstNoonId = 10;
    public const long SecondsPerDay = 86400;

    public static void SendNotification(int id, long delaySeconds, string title, string message) =>
        Platform.Reminders.Schedule(id, TimeSpan.FromSeconds(delaySeconds), EmojiDeCode.GetEmoji(title), EmojiDeCode.GetEmoji(message));

    /// <summary>The same reminder on ten days running, under ten ids from <paramref name="id"/> on.</summary>
    public static void SendRepeatingNotification(int id, long delaySeconds, string title, string message)
    {
        for (var day = 0; day < Days; day++)
        {
            SendNotification(id + day, delaySeconds + (day * SecondsPerDay), title, message);
        }
    }

    public static void CancelAllNotification()
    {
        for (var id = FirstEveningId; id < FirstNoonId + Days; id++)
        {
            Platform.Reminders.Cancel(id);
        }
    }
}
