using System.Web;
using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Tests.Core;

/// <summary>A new player on an empty stage, at noon on 7 March 2025, with a server whose replies the test writes.</summary>
public abstract class PlayerFixture : IDisposable, IHttpTransport
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quillmere-player-");
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2025, 3, 7, 11, 0, 0, TimeSpan.Zero));
    private readonly List<string> failures = [];

    protected PlayerFixture()
    {
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Lakeside", TimeSpan.FromHours(1), null, null));
        Log.Message += NoteFailure;
        Open();
    }

    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected static PlayerOtherInfo Other => Player.GetPlayerOtherInfoSaveData();

    /// <summary>The reply to each command; null for silence. Anything else is answered with an empty object.</summary>
    protected Dictionary<string, string?> Replies { get; } = [];

    protected List<(Uri Address, string? Data)> Requests { get; } = [];

    public void Dispose()
    {
        Stage.Current.Dispose();
        Log.Message -= NoteFailure;
        data.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(failures);
    }

    void IHttpTransport.Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done)
    {
        var form = request.Content is null ? "" : new StreamReader(request.Content.ReadAsStream(cancellation)).ReadToEnd();
        Requests.Add((request.RequestUri!, HttpUtility.ParseQueryString(form)["data"]));
        if (Replies.GetValueOrDefault(request.RequestUri!.Segments[^1], "{}") is { } reply)
        {
            done(HttpResult.FromText(reply));
        }
    }

    /// <summary>Runs frames; the wall clock stands still.</summary>
    protected static void Pass(float seconds)
    {
        for (var step = 0; step < seconds * GameTime.StepsPerSecond; step++)
        {
            Stage.Current.Step();
        }
    }

    /// <summary>Moves the wall clock without running a frame.</summary>
    protected void Skip(TimeSpan span) => clock.Advance(span);

    protected void QuitAndStartAgain()
    {
        Stage.Current.Dispose();
        Open();
    }

    /// <summary>The game events that have reached the server, once the queue has had time to empty.</summary>
    protected List<string> Reports()
    {
        Pass(seconds: 1);
        return [.. Requests.Select(request => Json.TryParse(request.Data).GetText("eventdata")).OfType<string>()];
    }

    private void Open()
    {
        TempReset();
        _ = new Stage(new StageOptions { DataDirectory = data.FullName, Clock = clock, Transport = this });
        Templates.Register(typeof(PlayerInfo).Assembly);
        ConfigDataManager.Instance.ReInitCsv("text.csv", TextLibraryDataManagerCsv.instance);
    }

    private static void TempReset()
    {
        var flags = System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic;
        typeof(PlayerInfo).GetField("instance", flags)!.SetValue(null, null);
        typeof(PlayerInfo).GetField("GetOfferEvent", flags)!.SetValue(null, null);
        NetMill.ResetSendQueue();
        foreach (var p in typeof(WordGlobal).GetProperties().Where(p => p.PropertyType == typeof(EventClock))) p.SetValue(null, new EventClock());
        WordGlobal.isHaveVIP = WordGlobal.isHaveLuckyDraw = true;
    }

    private void NoteFailure(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            failures.Add(entry.Text);
        }
    }
}
