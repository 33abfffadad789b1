namespace Quillmere.Game;

/// <summary>Explains the month's picture, once, after the first award.</summary>
public sealed class TutorialDailyPuzzleFinish : Behaviour
{
    public const string Path = "UI/Main/TutorialDailyPuzzleFinish";

    public void BtnCloseClick() => Node.Destroy();
}
