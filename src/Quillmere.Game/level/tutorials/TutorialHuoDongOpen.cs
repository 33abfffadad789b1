namespace Quillmere.Game;

/// <summary>The notice that an event has begun. It leads from the level to the map.</summary>
public sealed class TutorialHuoDongOpen : Behaviour
{
    public const string Path = "UI/Main/TutorialHuoDongOpen";

    public void BtnOKClick()
    {
        MainUIScript.Instance?.BtnCloseClick();
        Node.Destroy();
    }
}
