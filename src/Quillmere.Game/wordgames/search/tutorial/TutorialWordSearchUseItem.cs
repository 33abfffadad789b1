namespace Quillmere.Game;

/// <summary>Points out the hint pen, which stays usable above the shade.</summary>
public sealed class TutorialWordSearchUseItem : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchTutorialUseItem";

    public static bool isHide;

    public Node arrow = null!;
    public Lifter lifter = null!;

    public void BtnClick() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        isHide = false;
        if (Scene.Find<HuoDongWordSearch>() is { } game)
        {
            lifter.Borrow(game.GuideBtn_tran, Node);
            arrow.Position = game.GuideBtn_tran.Position;
        }
    }

    protected override void Update()
    {
        if (Signals.Take(ref isHide))
        {
            Node.Destroy();
        }
    }
}
