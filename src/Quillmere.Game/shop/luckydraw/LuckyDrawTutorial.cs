namespace Quillmere.Game;

/// <summary>The coach mark that points to the map's lucky-wheel button, once a day.</summary>
public sealed class LuckyDrawTutorial : Coach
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
        Close();
    }

    public void BtnLaterClick() => Close();

    protected override void OnCreated() => isHide = false;

    // Not when it is created: it may wait in the queue, and the button must not stand above another pop-up meanwhile.
    protected override void OnFirstFrame()
    {
        _button = LevelMapUIScript.Instance.Live()?.GetLeftBtnGo(LevelMapUIScript.LeftBtnType.LuckyDraw);
        PointAt(_button, move_rect);
    }

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);

    protected override bool IsDone() => _button is not { IsActive: true };
}
