using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

/// <summary>A player in whose world the garden or the sun event has just opened, looking at its window.</summary>
internal sealed class EventRound : IDisposable
{
    private readonly World _world;
    private readonly string _button;

    public EventRound(CalendarEvent kind, Action<Player>? prepare = null)
    {
        (_world, _button) = (World.WithEvents(kind), kind + "Btn");
        Game = Harness.Start(player => (prepare ?? (_ => { }))(player.AtLevel(20).WithCoins(500)), _world);
        OpenWindow();
    }

    public Harness Game { get; }

    public void OpenWindow()
    {
        Game.SettleMap();
        Game.Tap(_button);
        Game.Step(2);
    }

    public void Restart(TimeSpan after = default)
    {
        Game.Restart(after);
        OpenWindow();
    }

    public void Dispose()
    {
        Game.Dispose();
        _world.Dispose();
    }
}
