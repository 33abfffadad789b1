namespace Quillmere.Game;

/// <summary>The coach mark of the video butterfly, which waits on its perch meanwhile.</summary>
public sealed class TutorialButterFlyVideo : CoachMark
{
    public const string Path = "UI/Main/TutorialButterFlyVideo";

    public static bool isShow;
    public static bool isHide;

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);

    protected override void OnDestroyed()
    {
        isShow = false;
        base.OnDestroyed();
    }
}
