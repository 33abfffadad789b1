namespace Quillmere.Game;

/// <summary>Keeps a label on an event's clock, writing it only when the second changes.</summary>
/// <param name="label">What shows the time.</param>
/// <param name="secondsLeft">The clock; below 0 it shows as 0.</param>
public sealed class EventCountdown(Label label, Func<int> secondsLeft) : Behaviour
{
    private int _shown = -1;

    protected override void OnFirstFrame() => Update();

    protected override void Update()
    {
        var seconds = Math.Max(0, secondsLeft());
        if (seconds != _shown)
        {
            _shown = seconds;
            label.Text = WordGlobal.ChangeTimeToNomral(seconds);
        }
    }
}
