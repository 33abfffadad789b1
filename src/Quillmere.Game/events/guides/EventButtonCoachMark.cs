using static Quillmere.Game.LevelMapUIScript;

namespace Quillmere.Game;

/// <summary>Dims the map except for one event's button, and lets the guide introduce it.</summary>
public abstract class EventButtonCoachMark : Coach
{
    public Label des_txt = null!;

    /// <summary>The light around the button and the arrow at it.</summary>
    public Node move_rect = null!;

    private Node? _button;

    protected abstract Introduction Subject { get; }

    public void BtnGotoClick()
    {
        if (Instance.Live() is { } map)
        {
            Subject.Open(map);
        }

        Close();
    }

    // Not when it is created: it may have to wait in the queue, and the button must not shine through other pop-ups.
    protected override void OnFirstFrame()
    {
        des_txt.Text = WordGlobal.ReadText(Subject.Text);
        _button = Instance.Live()?.GetHuoDongBtnGo(Subject.Button);
        PointAt(_button, move_rect);
    }

    protected override bool IsDone() => Subject.Clock.SecondsLeft() <= 0 || _button.Live() is not { IsActive: true };

    protected sealed record Introduction(int Text, HuoDongBtnType Button, EventClock Clock, Action<LevelMapUIScript> Open);
}
