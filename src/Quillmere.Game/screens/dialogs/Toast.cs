namespace Quillmere.Game;

/// <summary>A message that slides in from the top of the screen, stays a moment and slides out.</summary>
public abstract class Toast(float showTime, float shownY, float hiddenY) : Behaviour
{
    private const float MoveTime = 0.3f;

    private float _timeLeft;
    private bool _isShown;

    public float HiddenY => hiddenY;

    /// <summary>Slides in, or stays for longer. A toast that is already leaving comes back, so that no message is lost.</summary>
    protected void Show()
    {
        _timeLeft = showTime;
        if (!_isShown)
        {
            _isShown = true;
            Node.KillTweens();
            Node.SlideYTo(shownY - WordGlobal.GetSaftTopSize(), MoveTime);
        }
    }

    protected override void Update()
    {
        if (Signals.RunsOut(ref _timeLeft))
        {
            _isShown = false;
            Node.SlideYTo(hiddenY, MoveTime).OnComplete(Node.Destroy);
        }
    }
}
