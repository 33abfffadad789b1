namespace Quillmere.Game;

/// <summary>The coach mark of the video butterfly, which waits on its perch meanwhile.</summary>
public sealed class TutorialButterFlyVideo : CoachMark
{
    public const string Path = "UI/Main/TutorialButterFlyVideo";

    public static bool isShow;
    public static bool isHide;

    protected override void OnFirstFrame()
    {
        isHide = false;
        base.OnFirstFrame();
    }

    protected override void Update()
    {
        if (Signals.Take(ref isHide))
        {
            Close();
        }
    }

    protected override void OnDestroyed()
    {
        isShow = false;
        base.OnDestroyed();
    }
}
