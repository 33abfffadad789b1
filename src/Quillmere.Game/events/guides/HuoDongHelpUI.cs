namespace Quillmere.Game;

/// <summary>An event's rules, in one text that the opener chooses.</summary>
public sealed class HuoDongHelpUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongHelpUI";

    public static int des_txtid;

    /// <summary>Set by the garden's first help; the garden's timer stands still until this pop-up goes.</summary>
    public static bool isHuoDongGardonTutorialPause;

    public Label des_txt = null!;
    public Button shade = null!;

    /// <summary>Opens the help over whatever is showing, unless it is open.</summary>
    public static void Open(int textId, bool pausesGarden = false)
    {
        if (UIManager.Instance.FindOpen(Path) is null)
        {
            (des_txtid, isHuoDongGardonTutorialPause) = (textId, pausesGarden);
            UIManager.Instance.LoadMainUI(Path, isPop: true, popIndex: PopIndex.AtOnce);
        }
    }

    public void Close() => Node.Destroy();

    protected override void OnCreated()
    {
        des_txt.Text = WordGlobal.ReadText(des_txtid);

        // A stray tap must not start the garden's timer.
        shade.Interactable = !isHuoDongGardonTutorialPause;
    }

    protected override void OnDestroyed() => isHuoDongGardonTutorialPause = false;
}
