namespace Quillmere.Game;

/// <summary>Explains the first word-find game, whose rows wait until it has gone, however it is closed.</summary>
public sealed class HuoDongWordFindTutorial : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordFindTutorial";

    public void BtnClose() => Node.Destroy();

    protected override void OnDestroyed() => HuoDongWordFind.isGamePause = HuoDongWordFind.TutorialClosed;
}
