namespace Quillmere.Game;

/// <summary>Points out the hint pen, which stays usable above the shade.</summary>
public sealed class TutorialWordSearchUseItem : Coach
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchTutorialUseItem";

    public static bool isHide;

    public Node shade = null!;
    public Node arrow = null!;

    private HuoDongWordSearch? game;

    public void BtnClick() => Close();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if ((game = Scene.Find<HuoDongWordSearch>()) is not null)
        {
            Lifter.Borrow(game.GuideBtn_tran, Node);
            Follow(game.GuideBtn_tran, arrow);
        }
    }

    // It shows right after a find, when the next drag may already begin: the grid stays in play under the shade.
    protected override void Update()
    {
        if (Input.WasPressed && Input.HitTest(Input.Position) == shade && game.Live() is { } search
            && search.CellUnder(Input.Position) is { } cell)
        {
            Close();
            search.SetDownLetter(cell.Spot);
        }
    }

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);
}
