namespace Quillmere.Game;

/// <summary>The praise over a won garden level. It removes itself.</summary>
public sealed class HuoDongGardonCommbo : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonCommbo";
    public const string ShowClip = "show";

    public static int TextID;

    public Label txt = null!;
    public ClipPlayer anim = null!;

    protected override void OnCreated()
    {
        txt.Text = WordGlobal.ReadText(TextID);
        anim.Play(ShowClip, Node.Destroy);
    }
}
