namespace Quillmere.Tests.Core;

/// <summary>A new player on a bare stage, at noon on 7 March 2025 an hour east of UTC, whose server answers "{}".</summary>
public abstract class PlayerFixture : IDisposable
{
    protected PlayerFixture()
    {
        Game.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Lakeside", TimeSpan.FromHours(1), null, null));
        Game.MoveClock(new DateTime(2025, 3, 7, 12, 0, 0) - Clock.Now);
        Game.Network.Script = _ => Reply.Text("{}");
    }

    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected static PlayerOtherInfo Other => Player.GetPlayerOtherInfoSaveData();

    protected Harness Game { get; } = Harness.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The game events that have reached the server, once the queue has had time to empty.</summary>
    protected IEnumerable<string?> Reports()
    {
        Game.Wait(1);
        return Game.Network.Sent("tracktaskevent").Select(request => request.Data.GetText("eventdata"));
    }
}
