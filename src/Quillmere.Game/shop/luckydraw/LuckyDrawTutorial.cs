namespace Quillmere.Game;

/// <summary>The coach mark that points to the map's lucky-wheel button, once a day.</summary>
public sealed class LuckyDrawTutorial : Behaviour
{
    public const string Path = "UI/LuckyDraw/LuckyDrawTutorial";

    /// <summary>Raised by the map's button, to close this.</summary>
    public static bool isHide;

    /// <summary>The pointing hand.</summary>
    public Node move_rect = null!;

    private Node? _button;

    public void BtnGotoClick()
    {
        LevelMapUIScript.Instance.Live()?.BtnLuckyDrawClick();
        Node.Destroy();
    }

    public void BtnLaterClick() => Node.Destroy();

    protected override void OnCreated() => isHide = false;

    // Not when it is created: it may wait in the queue, and the button must not stand above another pop-up meanwhile.
    protected override void OnFirstFrame()
    {
        _button = LevelMapUIScript.Instance.Live()?.GetLeftBtnGo(LevelMapUIScript.LeftBtnType.LuckyDraw);
        if (_button is not null)
        {
            Node.Attach(new Lifter()).Raise(_button);
        }
    }

    protected override void LateUpdate()
    {
        if (Signals.Take(ref isHide) || _button is not { IsActive: true })
        {
            Node.Destroy();
            return;
        }

        move_rect.CanvasPosition = _button.CanvasBounds.Center + _button.Size * new Vector2(0.15f, -0.15f);
    }
}
