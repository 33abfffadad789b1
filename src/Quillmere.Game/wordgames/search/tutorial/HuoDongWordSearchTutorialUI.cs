/*
 * Shows the tutorial step held in the save data: Init reads it, and ShowLogic sets up the tip with
 * an arrow at a lifted control, a gliding hand or a button. Callers steer the overlay through
 * static fields, of which Update handles one request a frame, closing first. EndStep stores the
 * following step and asks for closing, while PointAtWord opens the overlay or aims the open one at
 * a new word. A step whose target cannot be found closes the overlay.
 */
namespace Quillmere.Game;

/// <summary>Guides the first visit to the word search, showing whichever <see cref="WordSearchStep"/> the record holds.</summary>
public sealed class HuoDongWordSearchTutorialUI : Coach
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchTutorialUI";

    /// <summary>How far beside its target's middle the arrow's tip stays.</summary>
    private const float ArrowGap = 68;

    /// <summary>Above 0, the overlay closes in the next step.</summary>
    public static int HideState;
    /// <summary>
    /// Makes Update run Init again, which an overlay that is already open needs in order to show a
    /// new word.
    /// </summary>
    public static bool isUpdateTutorial;
    /// <summary>
    /// Raised by the back key at the rules step; Update then treats it as a click on the button.
    /// </summary>
    public static bool Tutorial3Click;
    public static string TutorialWord = "";

    public Node shade = null!;
    public Node Main_tran = null!;
    public Node tip_rectTran = null!;
    public Label des_text = null!;
    public Label des_up_text = null!;
    public Node Btn_go = null!;
    public Node jiantou_img = null!;
    public Node shou_rect = null!;

    /// <summary>Where the tip stands at each step.</summary>
    public (float Y, float Height)[] TipPlaces = [];

    // The hand's way, in world positions.
    private Vector2 start_pos;
    private Vector2 end_pos;
    /// <summary>
    /// The step as Init last read it. A change in the record has no effect on the overlay until
    /// Init runs again.
    /// </summary>
    private int Tutorial;

    /// <summary>Closes the overlay and stores the step that follows.</summary>
    public static void EndStep(int next)
    {
        // If no overlay is open to take this request, Init drops it when the next one starts.
        HideState = 1;
        WordSearchSaveData.Current.SetTutorial(next);
    }

    /// <summary>Opens the overlay on a word, or moves the open one to it.</summary>
    public static void PointAtWord(string word, Vector2 from, Vector2 to)
    {
        // This leaves the stored step alone, so the word and the hand appear only while the record
        // holds FirstWord.
        var overlay = UIManager.Instance.FindOrOpen(Path).Require<HuoDongWordSearchTutorialUI>();
        (TutorialWord, overlay.start_pos, overlay.end_pos, isUpdateTutorial) = (word, from, to, true);
    }

    public void BtnClick()
    {
        if (Tutorial == WordSearchStep.Rules)
        {
            WordSearchSaveData.Current.SetTutorial(WordSearchStep.Finished);
            Hide();
        }
    }

    protected override void OnFirstFrame() => Init();

    protected override void Update()
    {
        if (HideState > 0)
        {
            HideState = 0;
            Hide();
        }
        else if (Signals.Take(ref Tutorial3Click))
        {
            BtnClick();
        }
        else if (isUpdateTutorial)
        {
            Init();
        }
    }

    private void Init()
    {
        (Tutorial, HideState, isUpdateTutorial) = (WordSearchSaveData.Current.Tutorial01, 0, false);
        ShowLogic();
    }

    private void ShowLogic()
    {
        // Init may run again on an open overlay, and a second GlideHand beside the first would
        // pull the hand two ways.
        StopRoutines();
        shade.SetActive(Tutorial != WordSearchStep.FirstWord);
        shou_rect.SetActive(Tutorial == WordSearchStep.FirstWord);
        switch (Tutorial)
        {
            // When the map is not live and active, the guard fails and the default case closes the
            // overlay.
            case WordSearchStep.MapButton when LevelMapUIScript.Instance.Live() is { Node.IsActive: true } map:
                ShowTip(TextId.SearchTutorialButton);
                Lift(map.DailySearchBtn);
                break;
            case WordSearchStep.FirstPoint
                when Scene.Find<HuoDongWordSearchUI>()?.point_list.Find(point => point.Current.ActiveSelf) is { } next:
                ShowTip(TextId.SearchTutorialPoint);
                Lift(next.Node);
                break;
            case WordSearchStep.FirstWord:
                ShowTip(Caption.Format(TextId.SearchTutorialWord, TutorialWord));
                Run(GlideHand());
                break;
            case WordSearchStep.Rules:
                ShowTip(TextId.SearchTutorialRules, hasButton: true);
                Node.Attach(new BackKey(() => Tutorial3Click = true));
                break;
            default:
                Hide();
                break;
        }
    }

    /// <summary>
    /// The step is also the index into TipPlaces, so a new step that shows a tip needs an entry
    /// there.
    /// </summary>
    private void ShowTip(Caption words, bool hasButton = false)
    {
        des_text.Text = des_up_text.Text = words.ToString();
        des_text.SetActive(!hasButton);
        des_up_text.SetActive(hasButton);
        Btn_go.SetActive(hasButton);
        (tip_rectTran.AnchoredY, tip_rectTran.Height) = TipPlaces[Tutorial];
        tip_rectTran.UniformScale = 0;
        tip_rectTran.KillTweens();
        tip_rectTran.ScaleTo(1, 0.5f);
    }

    /// <summary>Takes a control above the shade, and points at it from the side with more room.</summary>
    private void Lift(Node control)
    {
        Lifter.Borrow(control, Main_tran);
        // A control at X 200 gets the arrow on its left, at 132; one at X -200 gets it on its
        // right, at -132.
        var side = control.CanvasPosition.X > 0 ? -1 : 1;
        jiantou_img.CanvasPosition = control.CanvasPosition + new Vector2(side * ArrowGap, 0);
        jiantou_img.Rotation = side * -90;
        jiantou_img.SetActive(true);
    }

    private IEnumerable<Wait> GlideHand()
    {
        shou_rect.KillTweens();
        // Runs until the routine is stopped; one pass takes 3.8 s.
        while (true)
        {
            (shou_rect.Position, shou_rect.Opacity) = (start_pos, 0);
            yield return Wait.For(shou_rect.OpacityTo(1, 0.5f));
            yield return Wait.For(shou_rect.MoveTo(end_pos, 3));
            yield return Wait.For(shou_rect.OpacityTo(0, 0.3f));
        }
    }

    private void Hide()
    {
        // The lifted control has to go back before the overlay that holds it closes.
        Lifter.GiveBack();
        Close();
    }
}
