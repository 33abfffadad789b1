using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The player's account on the server: the social login, the cloud save, reports and the event queries.</summary>
public sealed partial class WordFaceBook : Behaviour
{
    /// <summary>Events are asked for from this highest level on.</summary>
    public const int huodong_minLv = 6;

    private static WordFaceBook? instance;

    public static WordFaceBook Instance => instance.Live() ?? Create();

    private static PlayerInfo Player => PlayerInfo.Instance;

    public static WordFaceBook GetInstance() => Instance;

    /// <summary>Reports a game event for the server's statistics. An empty report is not sent.</summary>
    public void UpdateTrackTaskEvent(string type_str, string? info)
    {
        if (!string.IsNullOrEmpty(info))
        {
            Send("tracktaskevent", null, ("eventdata_time", Player.GetDailyDayId().ToString()), ("eventdata", $"{type_str}:{info}"));
        }
    }

    public void SendHuoDongInfo(string type, string info)
    {
        Log.Info($"SendHuoDongInfo {type}:{info}");
        UpdateTrackTaskEvent(type, info);
    }

    public void SendDailyQuestInfo()
    {
        var report = string.Concat(Player.GetDailyQuestSaveData().Getlist().Select(DescribeQuest));
        Log.Info("SendDailyQuestInfo:" + report);
        UpdateTrackTaskEvent("DailyQuest", report);
    }

    public void SendApplicationVersion() => Send("appVer", null, ("appVer", App.Version));

    /// <summary>Asks for the tournament and then for the other events' clocks.</summary>
    public void GetHuoDongData()
    {
        if (Player.MaxPlayLevel >= huodong_minLv)
        {
            GetTournamentData();
            Send("checkxmasnew", GetHuoDongDataCallBack, ("appver", App.Version), ("maxplaylevel", Player.MaxPlayLevel));
        }
    }

    /// <summary>A refusal or a malformed reply counts as none, and changes nothing.</summary>
    public bool GetHuoDongDataCallBack(JsonNode? data) => EventCalendar.Apply(data);

    /// <summary>For the level tools: the reply's "wordlist" holds 1 for each word that is real.</summary>
    public void CheckWordIsReal(IEnumerable<string> words, NetMill.CommandCallback callBack)
    {
        var wordlist = new JsonArray([.. words.Select(word => (JsonNode)word)]);
        NetMill.Send("checkwords", new() { ["wordlist"] = wordlist }, callBack);
    }

    private static WordFaceBook Create()
    {
        instance = new WordFaceBook();
        new Node(nameof(WordFaceBook)).Having(instance).KeepAcrossScenes();
        return instance;
    }

    /// <summary>Sends a command that starts with the account id.</summary>
    private static void Send(string command, NetMill.CommandCallback? callback, params (string Key, JsonNode Value)[] fields)
    {
        var request = new JsonObject { ["uuid"] = Player.EnsureUUID() };
        foreach (var (key, value) in fields)
        {
            request[key] = value;
        }

        NetMill.Send(command, request, callback == null ? [] : [callback]);
    }

    private static string DescribeQuest(DailyQuestSaveData quest)
    {
        var state = quest.State switch
        {
            0 => "none",
            1 => "canget",
            2 => "got",
            _ => "",
        };
        var requirement = DailyQuestDataManagerCsv.instance.GetItemByID(quest.ID)?.RequireStr;
        return $"ID={quest.ID}&RequireStr={requirement}&State={state}&FinishNum={quest.FinishQuestNum};";
    }
}
