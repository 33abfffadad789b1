using static Quillmere.Game.PuzzleTutorialLayouts;

namespace Quillmere.Game;

/// <summary>
/// The daily puzzle's coach: it points at the map's button, asks for the butterfly's word, and shows where the butterfly went.
/// </summary>
public sealed class DPCTutorialUI : Coach
{
    public const string Path = "UI/DailyPuzzle/DPCTutorialUI";

    // The steps, as they are saved.
    public const int MapStep = 0;
    public const int WordStep = 1;
    public const int ButterflyStep = 2;
    public const int Finished = 3;

    private const int PanelOrder = CoachMark.OverLevel + 1;
    private const int WordOrder = PanelOrder + 1;
    private const int LetterOrder = WordOrder + 1;
    private const float FadeSeconds = 0.5f;
    private const string WordColor = "#e66634";

    public static bool isDPCTutorialShow;

    /// <summary>Above 0 asks the coach to end the step that it shows.</summary>
    public static int HideState;

    /// <summary>The word to point at; the level screen sets it.</summary>
    public static CrossWordItem? WordItem;

    /// <summary>Raise when <see cref="WordItem"/> has changed, to have the coach built again.</summary>
    public static bool isWordItemChange;

    public Node Main_tran = null!;
    public Node tip_rectTran = null!;
    public Label des_text = null!;
    public Node Btn_go = null!;
    public Node jiantou_img = null!;

    private int Tutorial;
    private bool isPlayHideAnim;

    private static MainUIScript? Level => MainUIScript.Instance.Live();

    public void Init(bool isPlayAnim)
    {
        Lifter.GiveBack();
        (Tutorial, HideState) = (PlayerInfo.Instance.GetDailyPuzzleImageData().Tutorial, 0);
        Main_tran.Faded(1).SetActive(true);
        Btn_go.SetActive(Tutorial == ButterflyStep);
        jiantou_img.SetActive(false);
        if (isPlayAnim)
        {
            PlayShowAnim();
        }

        if (!ShowLogic())
        {
            // With nothing to point at, the shade would lock the player in.
            Hide();
        }
    }

    public void PlayShowAnim() => tip_rectTran.Scaled(0).ScaleTo(1, FadeSeconds);

    /// <summary>Shows the current step; false when what it is about is not there.</summary>
    public bool ShowLogic()
    {
        switch (Tutorial)
        {
            case MapStep when DPCTutorialInfo.Find(LevelMapUIScript.Instance, "DailyPuzzleBtn") is { IsActive: true } button:
                Say(WordGlobal.ReadText(TextId.PuzzleCoachMap), TipY);
                Lifter.Raise(button, PanelOrder);
                Follow(button, jiantou_img);
                return true;
            case WordStep when Level is { } level && WordItem is { } word:
                Say(
                    Caption.Format(TextId.PuzzleCoachWord, $"<color={WordColor}>{word.Word}</color>"),
                    WordGlobal.showBanner_bottomupy + TipY);
                KeepTipClearOf(level.GetItemByRC(word.Row - 1, word.Col - 1));
                LiftWheel(level);
                LiftWord(level, word);
                return true;
            case ButterflyStep when Level is { } level && WordItem is { } word:
                Say(WordGlobal.ReadText(TextId.PuzzleCoachButterfly), WordGlobal.showBanner_bottomupy + ButterflyTipY);
                LiftWord(level, word);
                return true;
            default:
                return false;
        }
    }

    public void Hide()
    {
        Lifter.GiveBack();
        Close();
    }

    public void BtnClick()
    {
        if (Tutorial == ButterflyStep)
        {
            PlayerInfo.Instance.SetDailyImageDataTutorial(Finished);
            Hide();
        }
    }

    protected override void OnFirstFrame()
    {
        (isDPCTutorialShow, isWordItemChange) = (true, false);
        Init(isPlayAnim: true);
    }

    protected override void Update()
    {
        if (HideState > 0)
        {
            HideState = 0;
            EndStep();
        }
        else if (!isPlayHideAnim && Signals.Take(ref isWordItemChange))
        {
            Init(isPlayAnim: true);
        }
    }

    // The butterfly never moves on from a word that was found last, so the end of the puzzle must end the coach too.
    protected override bool IsDone() => Tutorial != MapStep && (Level?.isShowResult() != false || DPCollectPicUIScript.isShow);

    protected override void OnDestroyed() => isDPCTutorialShow = false;

    private void Say(string text, float y) => (des_text.Text, tip_rectTran.AnchoredY) = (text, y);

    /// <summary>The first word across can lie low in the grid, where the tip would run under it.</summary>
    private void KeepTipClearOf(Node? cell)
    {
        if (cell?.CanvasPosition.Y is { } wordY && Math.Abs(wordY - tip_rectTran.AnchoredY) < TipClearance)
        {
            tip_rectTran.AnchoredY = wordY + TipClearance;
        }
    }

    private void LiftWheel(MainUIScript level)
    {
        Lift(DPCTutorialInfo.Find(level, "LetterBG"), PanelOrder);
        Lift(DPCTutorialInfo.Find(level, "SelectLetterBG"), PanelOrder);
        Lift(level.m_DrawLine, WordOrder);
        Lift(level.m_TfLettersRoot, LetterOrder);
    }

    private void LiftWord(MainUIScript level, CrossWordItem word)
    {
        for (var letter = 0; letter < word.Word.Length; letter++)
        {
            var (down, across) = word.vertical ? (letter, 0) : (0, letter);
            Lift(level.GetItemByRC(word.Row - 1 + down, word.Col - 1 + across), WordOrder);
        }
    }

    private void Lift(Node? node, int order)
    {
        if (node is not null)
        {
            Lifter.Raise(node, order);
        }
    }

    /// <summary>After the word step the coach fades and waits for the butterfly to settle; after any other it goes.</summary>
    private void EndStep()
    {
        if (Tutorial != WordStep)
        {
            Hide();
            return;
        }

        Lifter.GiveBack();
        isPlayHideAnim = true;
        Main_tran.OpacityTo(0, FadeSeconds).OnComplete(() =>
        {
            isPlayHideAnim = false;
            Main_tran.SetActive(false);
        });
    }
}
