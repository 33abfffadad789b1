namespace Quillmere.Game;

/// <summary>The whole controller of a screen that only shows its texts and closes.</summary>
public sealed class CloseAndInitScript : Behaviour
{
    public void BtnClose() => Node.Destroy();

    protected override void OnCreated() => WordGlobal.InitLabel(Node);
}
