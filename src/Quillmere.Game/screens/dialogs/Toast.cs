namespace Quillmere.Game;

/// <summary>A message that slides in from the top of the screen, stays a moment and slides out.</summary>
public abstract class Toast(float showTime, float shownY, float hiddenY) : Behaviour
{
    private const float MoveTime = 0.3f;

    private float _timeLeft;

    public float HiddenY => hiddenY;

    protected void SlideIn()
    {
        Node.KillTweens();
        Node.SlideYTo(shownY - WordGlobal.GetSaftTopSize(), MoveTime);
    }

    protected void RestartCountdown() => _timeLeft = showTime;

    protected override void Update()
    {
        if (Signals.RunsOut(ref _timeLeft))
        {
            Node.SlideYTo(hiddenY, MoveTime).OnComplete(Node.Destroy);
        }
    }
}
