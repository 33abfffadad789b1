namespace Quillmere.Game;

/// <summary>The table "event.csv". Where several rows fit a question, the earliest answers it.</summary>
public sealed class EventDataManagerCsv : ManagerCsv
{
    private const int DefaultMinLevel = 6;

    private readonly OrderedDictionary<int, EventDataCsv> Data_dic = [];

    public static EventDataManagerCsv instance { get; } = new();

    private OrderedDictionary<int, EventDataCsv> Rows
    {
        get
        {
            ReInit();
            return Data_dic;
        }
    }

    /// <summary>The id that a record of this kind binds to now; 0 when the event is not offered at the player's level.</summary>
    public static int IdForPlayer(int type) => instance.GetIdByMaxLevel(PlayerInfo.Instance.MaxPlayLevel, type);

    /// <summary>Falls back on the built-in table when this one is empty.</summary>
    public void ReInit()
    {
        if (Data_dic.Count == 0)
        {
            ConfigDataManager.Instance.ReInitCsv("event", this);
        }
    }

    public EventDataCsv? GetDataById(int id) => Rows.TryGetValue(id, out var row) ? row : null;

    public EventDataCsv? GetDataByType(int type) => Rows.Values.FirstOrDefault(row => row.type == type);

    /// <summary>The row whose band holds the level, both ends included; 0 when there is none.</summary>
    public int GetIdByMaxLevel(int level, int type) =>
        Rows.Values.FirstOrDefault(row => row.type == type && row.startlv <= level && level <= row.endlv)?.eventid ?? 0;

    public int GetMinLevel(int type) =>
        Rows.Values.Where(row => type == EventType.Any || row.type == type).Min(row => (int?)row.startlv) ?? DefaultMinLevel;

    protected override void Clear() => Data_dic.Clear();

    protected override void AddRow(CsvRow row)
    {
        var data = Checked(new EventDataCsv(row));
        Data_dic[data.eventid] = data;
    }
}
