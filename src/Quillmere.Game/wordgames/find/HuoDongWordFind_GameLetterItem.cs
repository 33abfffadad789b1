/*
 * Shows one letter of a row and turns touches on it into calls on that row. The row decides what
 * is selected and answers through SetState or Use, so the letter holds only its own look, state
 * and timers. A wrong letter returns to Normal by itself, while a used one ignores presses until
 * Init deals the item a new letter.
 */
namespace Quillmere.Game;

public enum LetterState
{
    /// <summary>
    /// Must stay the first value: a new item starts in it, so the SetState in its first Init
    /// returns early and leaves the disc hidden as built.
    /// </summary>
    Normal,
    Selected,
    Wrong,
    Used,
}

/// <summary>A letter of a word-find row.</summary>
public sealed class HuoDongWordFind_GameLetterItem : Behaviour, IPressHandler, IDragHandler
{
    public const string TouchClip = "word_touch";
    public const string FailClip = "word_fail";

    private const float WrongSeconds = 0.5f;

    public Label text = null!;
    public Box disc = null!;
    public Node face = null!;

    /// <summary>What is left where a letter has flown off.</summary>
    public Node gap = null!;
    public ClipPlayer anim = null!;

    private HuoDongWordFind_GameLineItem line = null!;

    public LetterState state { get; private set; }

    public int inWordIdx { get; private set; }

    public bool IsUsed => state == LetterState.Used;

    public void Init(HuoDongWordFind_GameLineItem row, char letter, int index)
    {
        (line, inWordIdx, text.Text, Node.Name) = (row, index, letter.ToString(), "Letter_" + letter);
        SetState(LetterState.Normal);
        ShowFace(true);
        Node.SetActive(true);
    }

    public void SetState(LetterState s)
    {
        if (s == state)
        {
            return;
        }

        state = s;
        // Drops what an earlier state left waiting. Without it, a letter pressed again within
        // WrongSeconds would be set back to Normal in the middle of the new selection.
        Cancel();
        disc.SetActive(s != LetterState.Normal);
        text.Color = s == LetterState.Normal ? Theme.Ink : Color.White;
        (s == LetterState.Wrong ? Tone.Coral : Tone.Teal).ApplyTo(disc);
        if (s == LetterState.Selected)
        {
            anim.Play(TouchClip);
        }
        else if (s == LetterState.Wrong)
        {
            anim.Play(FailClip);
            After(WrongSeconds, () => SetState(LetterState.Normal));
        }
    }

    /// <summary>Takes the letter out of play. After the delay it leaves the row, and <paramref name="fly"/> carries it on.</summary>
    public void Use(float hideDelay_time, Action fly)
    {
        // Comes before After, since SetState cancels waiting calls. The letter counts as used at
        // once, although its face stays until the delay ends.
        SetState(LetterState.Used);
        After(hideDelay_time, () =>
        {
            ShowFace(false);
            fly();
        });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsed)
        {
            line.SetDownLetter(this);
        }
    }

    /// <summary>
    /// Only the horizontal distance from the press counts. A drag to the left gives a negative
    /// number, which the row clamps to 0.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => line.SetMoveLetter(pointer.Position.X - pointer.PressPosition.X);

    public void OnPointerUp(PointerEvent pointer) => line.SetUpLetter();

    private void ShowFace(bool shows)
    {
        face.SetActive(shows);
        gap.SetActive(!shows);
    }
}
