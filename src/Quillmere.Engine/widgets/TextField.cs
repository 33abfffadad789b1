/*
 * Keeps a text and a caret index into it, and shows both through a label. Edits from Insert and
 * Press go through Replace, which raises Changed; caret moves and assignments to Text go straight
 * to Show. Show stores the state, then updates the label, placeholder, caret and scroll from it.
 * Which field has the focus is held by the stage's input, and Focus and Blur switch the shell's
 * text input along with it.
 */
using System.Globalization;

namespace Quillmere.Engine;

/// <summary>Editable text with a caret. It takes the keyboard when clicked, and clips what does not fit.</summary>
public class TextField : Node, IPressHandler
{
    private const float BlinkSeconds = 0.5f;

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Box _caret;
    private string _text = "";
    private int _caretIndex;
    private float _blinkStart;

    public TextField(Label label, Label placeholder, bool multiline = false)
    {
        (_label, _placeholder, IsMultiline, BlocksInput, ClipsChildren) = (label, placeholder, multiline, true, true);
        var corner = multiline ? Anchor.TopLeft : Anchor.Left;
        (label.BestFit, label.Wraps, label.Markup) = (false, multiline, false);
        _caret = new Box { Color = label.Color, IsShown = false }.Sized(3, label.LineHeight).Pivoted(Anchor.TopLeft);
        // The caret is the label's child, so it moves along when Show scrolls the label.
        this.With(placeholder.Aligned(corner).Stretched(), label.Aligned(corner).Stretched(0, 0, _caret.Width, 0).With(_caret));
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    public bool IsMultiline { get; }
    public int MaxLength { get; set; } = 2000;

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsSecret { get; set; }

    public bool IsFocused => ReferenceEquals(Stage.Current.Input.Focus, this);

    public string Text
    {
        get => _text;
        // Puts the caret at the end and does not raise Changed.
        set => Show(value, value.Length);
    }

    public void Focus()
    {
        Stage.Current.Input.Focus = this;
        App.Shell.SetTextInput(true);
        Show(_text, _caretIndex);
    }

    public void Blur()
    {
        // Without this check, disabling an unfocused field would take the keyboard from another.
        if (IsFocused)
        {
            Stage.Current.Input.Focus = null;
            App.Shell.SetTextInput(false);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Set before Focus, which draws the caret at this index.
        _caretIndex = IndexNear(_label.ToLocal(pointer.Position));
        Focus();
    }

    internal void BlurUnlessAt(Vector2 point)
    {
        if (!ReferenceEquals(Input.HitTest(point), this))
        {
            Blur();
        }
    }

    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character) || (IsMultiline && character == '\n')));
        // Counts UTF-16 units: with 1998 of 2000 used, two more fit. The cut can split a surrogate
        // pair, so a high half left last is dropped below.
        typed = typed[..Math.Clamp(MaxLength - _text.Length, 0, typed.Length)];
        Replace(_caretIndex, _caretIndex, typed is [.. var whole, var last] && char.IsHighSurrogate(last) ? whole : typed);
    }

    internal void Press(Key key)
    {
        // Stops are the starts of text elements plus the end, so a letter and its combining accent
        // go together: in "a", "e", accent, the stops are 0, 1 and 3. At the start this falls back
        // to 0.
        var before = Stops().LastOrDefault(stop => stop < _caretIndex);
        var after = Stops().FirstOrDefault(stop => stop > _caretIndex, _text.Length);
        switch (key)
        {
            case Key.Backspace:
                Replace(before, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, after, "");
                break;
            case Key.Paste:
                Insert(App.Shell.Clipboard);
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Tab:
                var fields = Scene.FindAll<TextField>().ToList();
                fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
                break;
            case Key.Up or Key.Down:
                // Y grows upward, so Up adds a line height. Past the first or last line, the
                // nearest stop is still on that line.
                Show(_text, IndexNear(CaretMiddle(_caretIndex) + new Vector2(0, key == Key.Up ? _label.LineHeight : -_label.LineHeight)));
                break;
            default:
                Show(_text, key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => _text.Length });
                break;
        }
    }

    /// <summary>
    /// Show restarts the count, so the caret is visible for the first half second after each edit
    /// or move.
    /// </summary>
    protected override void Update() => _caret.IsShown = IsFocused && (int)((GameTime.RealNow - _blinkStart) / BlinkSeconds) % 2 == 0;

    protected override void OnDisabled() => Blur();

    private IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);

    private Vector2 CaretMiddle(int index) => _label.CharacterPosition(index) - new Vector2(0, _label.LineHeight / 2);

    // The line counts for far more than the place in it.
    private int IndexNear(Vector2 point) => Stops().MinBy(stop => Vector2.Dot(Vector2.Abs(CaretMiddle(stop) - point), new(1, 1000)));

    private void Replace(int from, int to, string inserted)
    {
        // The state is updated first, so a handler of Changed reads the new Text.
        Show(_text[..from] + inserted + _text[to..], from + inserted.Length);
        Changed?.Invoke(_text);
    }

    private void Show(string text, int caretIndex)
    {
        (_text, _caretIndex, _blinkStart) = (text, caretIndex, GameTime.RealNow);
        // One dot per char keeps caret indices valid in the label.
        _label.Text = IsSecret ? new string('•', text.Length) : text;
        _placeholder.SetActive(text == "");
        // Needs the label's new text, set above.
        var caret = _caret.LocalPosition = _label.CharacterPosition(caretIndex);
        var view = _label.LocalRect;
        // Shifts the label only as far as the caret overruns the view: a caret at 230 with the
        // right edge at 200 gives -30.
        _label.AnchoredPosition = new(
            Math.Min(0, view.Max.X - caret.X), IsMultiline ? Math.Max(0, view.Min.Y - caret.Y + _label.LineHeight) : 0);
    }
}
