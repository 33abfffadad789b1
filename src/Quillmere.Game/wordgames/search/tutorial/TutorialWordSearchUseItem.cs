namespace Quillmere.Game;

/// <summary>Points out the hint pen, which stays usable above the shade.</summary>
public sealed class TutorialWordSearchUseItem : Coach
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchTutorialUseItem";

    public static bool isHide;

    public Node arrow = null!;

    public void BtnClick() => Close();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Scene.Find<HuoDongWordSearch>() is { } game)
        {
            Lifter.Borrow(game.GuideBtn_tran, Node);
            Follow(game.GuideBtn_tran, arrow);
        }
    }

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);
}
