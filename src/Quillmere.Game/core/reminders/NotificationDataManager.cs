using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>"notification.csv": row 1 is the noon reminder, and every later id one of the evening texts.</summary>
public sealed class NotificationDataManager : ManagerCsv
{
    private const int NoonId = 1;

    public static NotificationDataManager instance { get; } = new();

    public OrderedDictionary<int, NotificationItem> DataList { get; } = [];

    public NotificationItem? Get12Data() => DataList.GetValueOrDefault(NoonId);

    public List<NotificationItem> Get18DataList() => [.. DataList.Values.Where(item => item.id > NoonId)];

    protected override void Clear() => DataList.Clear();

    protected override void AddRow(CsvRow row)
    {
        var item = Checked(new NotificationItem(row.Int(0), time: row[1], message: row[2], title: row[3], messageID: row[4]));
        DataList.Add(item.id, item);
    }
}

/// <summary>One row of "notification.csv". Title and message may hold emoji markup.</summary>
public sealed record NotificationItem(
    [property: Range(1, int.MaxValue)] int id, string time, string message, string title, string messageID);
