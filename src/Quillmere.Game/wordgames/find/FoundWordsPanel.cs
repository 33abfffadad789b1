/*
 * Lays out found words letter by letter from a running x position and a line number.
 * AddCompleteWord starts a new line when a word would not fit, places a slot for each letter and
 * returns the slots, which the game uses as targets for flying letters. Clear hides the letters
 * instead of destroying them, and later words take them up again.
 */
namespace Quillmere.Game;

/// <summary>The words found in a word-find game, set line by line. The last two lines are in view.</summary>
public sealed class FoundWordsPanel : Behaviour
{
    public const float LineHeight = 75;

    private const float LineStart = 50;
    /// <summary>
    /// The x that the end of a word may reach but not pass, measured from the same origin as
    /// LineStart.
    /// </summary>
    private const float complete_maxXPerline = 650;
    private const float WordGap = 30;
    private const int LinesInView = 2;

    public Node Content_complete = null!;
    public Node emptyNote = null!;
    public Template complete_letterresGo = null!;

    /// <summary>
    /// Holds a width for each upper-case letter; a word with a character that is missing here
    /// throws when its width is summed.
    /// </summary>
    private readonly Dictionary<char, float> letterWidth = WordGlobal.GetKeepCalm_Medium2_UpperSizeDic();
    private readonly List<HuoDongWordFind_GameCompleteLetter> completeLetters = [];
    private float complete_curX = LineStart;
    private int line_num = 1;

    public void Clear()
    {
        // A slide still under way would move the content again after the reset below.
        Content_complete.KillTweens();
        completeLetters.ForEach(letter => letter.Node.SetActive(false));
        (Content_complete.AnchoredY, complete_curX, line_num) = (0, LineStart, 1);
        emptyNote.SetActive(true);
    }

    /// <summary>Makes room for a word.</summary>
    public List<HuoDongWordFind_GameCompleteLetter> AddCompleteWord(string word)
    {
        emptyNote.SetActive(false);
        // The gap goes only between words, so the first word of a line starts exactly at
        // LineStart.
        complete_curX += complete_curX > LineStart ? WordGap : 0;
        // With the position at 500 after the gap, a word 150 wide ends at 650 and fits, while one
        // 160 wide goes to the next line.
        if (complete_curX + word.Sum(letter => letterWidth[letter]) > complete_maxXPerline)
        {
            AddLine();
        }

        return [.. word.Select(AddLetter)];
    }

    private void AddLine()
    {
        complete_curX = LineStart;
        line_num++;
        Content_complete.SlideYTo(LineHeight * (line_num - LinesInView), 0.25f);
    }

    private HuoDongWordFind_GameCompleteLetter AddLetter(char letter)
    {
        var slot = GetUnuseCompleteLetter();
        slot.Init(letter.ToString());
        slot.Node.At(complete_curX + (letterWidth[letter] / 2), LineHeight * (1 - line_num));
        complete_curX += letterWidth[letter];
        return slot;
    }

    private HuoDongWordFind_GameCompleteLetter GetUnuseCompleteLetter()
    {
        // A slot is free while its node is inactive, so one left inactive would be handed out
        // again for the next letter. A new one is made only when none is free.
        if (completeLetters.Find(letter => !letter.Node.ActiveSelf) is not { } unused)
        {
            completeLetters.Add(unused = complete_letterresGo.Instantiate<HuoDongWordFind_GameCompleteLetter>(Content_complete));
        }

        return unused;
    }
}
