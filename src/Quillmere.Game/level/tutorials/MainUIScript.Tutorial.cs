namespace Quillmere.Game;

// The two guided words of the first level.
public sealed partial class MainUIScript
{
    public const int LiftedWheelOrder = CoachMark.OverLevel + 1;

    private const int GuidedWords = 2;
    private const float SecondWordDelay = 0.7f;

    private Routine? _tutorial;

    private TutorialScript Tutorial => m_ObjTutorial.Require<TutorialScript>();

    /// <summary>The word that the tutorial asks for, while it asks for one.</summary>
    private CrossWordItem? GuidedWord => Player.TutorialStep < GuidedWords ? _item.WordList.ElementAtOrDefault(Player.TutorialStep) : null;

    /// <summary>Shows the current step after so many seconds, during which the wheel rests.</summary>
    public void InitTutorial(float time)
    {
        _tutorial?.Stop();
        _tutorial = Run(ShowTutorialStep(Player.TutorialStep == 1 ? SecondWordDelay : time));
    }

    /// <summary>Whether a swiped word may be taken. The guided word moves the tutorial on; any other brings the guidance back.</summary>
    public bool CheckTutorial(string word)
    {
        if (GuidedWord is not { } guided)
        {
            return word.Length >= 2;
        }

        if (word.Length >= 2)
        {
            Player.ShowTermsService = 1;
        }

        if (word != guided.Word)
        {
            // Also after a mere click on a tile, which is what someone who has not understood yet will try.
            InitTutorial(0);
            return false;
        }

        Player.TutorialStep++;
        return true;
    }

    private IEnumerable<Wait> ShowTutorialStep(float time)
    {
        m_PauseLetterTime = time;
        yield return Wait.Seconds(time);
        if (GuidedWord is not { } word)
        {
            yield break;
        }

        var isFirst = Player.TutorialStep == 0;
        m_ObjTutorial.SetActive(true);
        m_UILetterRoot.SortingOrder = LiftedWheelOrder;

        // The letters stand above the guiding hand, which must not hide them as it passes.
        m_TfLettersRoot.SortingOrder = TutorialLayout.HandOrder + 1;
        Tutorial.m_ObjTS.SetActive(isFirst && Player.ShowTermsService != 1 && TermsOfServiceLayout.HasLinks);
        Tutorial.SetText(Caption.Format(isFirst ? TextId.CoachFirstWord : TextId.CoachSecondWord, TutorialLayout.Stressed(word.Word)));
        SetTutorialWord(word);
    }

    private void SetTutorialWord(CrossWordItem word)
    {
        var copies = Tutorial.m_TfItemTempRoot;
        copies.DestroyChildrenNow();
        (copies.Position, copies.Scale) = (m_TfItemRoot.Position, m_TfItemRoot.Scale);
        foreach (var place in word.Cells)
        {
            var (copy, letter) = (CreateCell(copies, place), GetCell(place));
            copy.SetImageState(letter == Cell.Hidden ? ItemScript.PickTarget : ItemScript.LetterShown, true);
            copy.SetLetter(letter);
            copy.Node.BlocksInput = false;
        }

        DrawTutorialLetterLine(word.Word);
    }

    private void DrawTutorialLetterLine(string word)
    {
        Tutorial.m_LineRenderer.Color = Palette.Line.WithAlpha(0.45f);
        Tutorial.SetLinePos(TilesOf(word));
    }
}
