namespace Quillmere.Game;

/// <summary>Announces, in a level, that the daily puzzle or the word search has opened, and offers the way to the map.</summary>
public sealed class DPCTutorialTip : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCTutorialTip";

    // The values of Type.
    public const int ForDailyPuzzle = 0;
    public const int ForWordSearch = 1;

    /// <summary>Tells the map that the player came through this tip.</summary>
    public static bool isDPCTutorialGoto;

    public int Type;
    public Sprite[] icon_sps = [];
    public Image icon_img = null!;
    public Label name_txt = null!;
    public Label des_text = null!;

    private bool HasKnownType => Type is ForDailyPuzzle or ForWordSearch;

    public void BtnGoToClick()
    {
        WordGlobal.isWordSearchTutorialFromMainUI |= Type == ForWordSearch;
        if (HasKnownType && MainUIScript.Instance.Live() is { } level)
        {
            isDPCTutorialGoto = true;
            DailyRoutes.LeaveQuietly(level);
        }

        Node.Destroy();
    }

    public void BtnBackClick() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        if (HasKnownType)
        {
            var isPuzzle = Type == ForDailyPuzzle;
            icon_img.Sprite = icon_sps[Type];
            name_txt.Text = WordGlobal.ReadText(isPuzzle ? TextId.DailyPuzzle : TextId.DailyWordSearch);
            des_text.Text = WordGlobal.ReadText(isPuzzle ? TextId.PuzzleInvitation : TextId.WordSearchInvitation);
        }
    }
}
