/*
 * Turns a string into measured letters once, then breaks them into lines as often as the width or
 * scale changes. The constructor parses markup and looks up glyphs; Flow fills the lines and Size
 * through FindBreak, and Balance repeats Flow to find a narrower width. CaretAt and Shape read the
 * state that the latest Flow left, so Flow has to run before them, and blobs shaped earlier do not
 * follow a new flow.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A text broken into lines. Positions run right and down from the top left corner of the block.</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>Puts the middle of a capital letter on the middle of its line.</summary>
    private const float Baseline = LineHeight / 2 + 0.35f;

    /// <summary>
    /// Text may break before any character from this code point up. The range has no upper end, so
    /// emoji are in it too.
    /// </summary>
    private const int FirstIdeograph = 0x2E80;

    private readonly List<Letter> _letters;
    private readonly List<Line> _lines = [];
    /// <summary>
    /// Needed after parsing only for the height of empty lines, which have no letter to take it
    /// from.
    /// </summary>
    private readonly float _fontSize;
    private float _scale = 1;

    public TextLayout(string text, float fontSize, bool markup) => (_letters, _fontSize) = (Parse(text, fontSize, markup), fontSize);

    public Vector2 Size { get; private set; }
    public int LineCount => _lines.Count;
    /// <summary>
    /// True when the latest Flow had to split a line at a place with neither a space nor an
    /// ideograph.
    /// </summary>
    public bool BreaksAWord { get; private set; }

    /// <summary>Breaks the lines for a width, with every letter at <paramref name="scale"/> times its size.</summary>
    public void Flow(float maxWidth, float scale, float lineSpacing)
    {
        (_scale, Size, BreaksAWord) = (scale, Vector2.Zero, false);
        _lines.Clear();
        // The bound is inclusive, so an empty text still gets one line, and a text ending in a
        // newline gets an empty last one.
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, next) = FindBreak(start, maxWidth);
            var (width, tallest) = (0f, end > start ? 0 : _fontSize);
            for (var index = start; index < end; index++)
            {
                (width, tallest) = (width + Advance(index), Math.Max(tallest, _letters[index].Size));
            }

            // Spacing stretches only the step from one line to the next, not the last line's
            // height. Two lines of size 20 at scale 1 are 25 high each; with a spacing of 1.2 the
            // second starts at 30 and the block is 55 high.
            var top = _lines.Count == 0 ? 0 : _lines[^1].Top + _lines[^1].Height * lineSpacing;
            _lines.Add(new(start, end, width, top, tallest * scale * LineHeight));
            Size = new(Math.Max(Size.X, width), top + _lines[^1].Height);
            start = next;
        }
    }

    /// <summary>Flows again as narrowly as the same number of lines allows, so that no word is left alone on the last one.</summary>
    public void Balance(float lineSpacing)
    {
        const float precision = 4;
        if (LineCount < 2 || BreaksAWord)
        {
            return;
        }

        // A binary search between a width assumed too narrow and one assumed to fit. From a Size.X
        // of 200 it starts with 100 and 201, tries 150.5, and stops after five tries, when the gap
        // is about 3.2.
        var (lines, tooNarrow, wideEnough) = (LineCount, Size.X / 2, Size.X + 1);
        while (wideEnough - tooNarrow > precision)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Flow(width, _scale, lineSpacing);
            (tooNarrow, wideEnough) = LineCount > lines || BreaksAWord ? (width, wideEnough) : (tooNarrow, width);
        }

        // The last try may have been a width that was too narrow, so the lines are flowed once
        // more at the one that fits.
        Flow(wideEnough, _scale, lineSpacing);
    }

    /// <summary>The top of a caret before the character at an index of the text. Alignment is 0 for left, 1 for right.</summary>
    public Vector2 CaretAt(int textIndex, float alignment)
    {
        // An index inside a tag moves on to the next letter, and one past the last letter stands
        // for the end of the text.
        var letter = _letters.FindIndex(letter => letter.TextIndex >= textIndex) is >= 0 and var found ? found : _letters.Count;
        // The last line that starts at or before the letter wins, so at a break inside a word the
        // caret goes to the start of the lower line. Before a space dropped at a break, it stays
        // at the end of the upper one.
        var line = _lines.FindLast(line => line.Start <= letter);
        var x = (Size.X - line.Width) * alignment;
        for (var index = line.Start; index < Math.Min(letter, line.End); index++)
        {
            x += Advance(index);
        }

        return new(x, line.Top);
    }

    /// <summary>The glyphs, one blob for each stretch of one colour, face and size on a line.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Shape(float alignment)
    {
        List<(SKTextBlob, Color?)> runs = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var line in _lines)
        {
            var x = (Size.X - line.Width) * alignment;
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                var first = _letters[start];
                // The first letter matches itself, so each run holds at least one glyph and the
                // outer loop moves on.
                while (end < line.End && _letters[end].LooksLike(first))
                {
                    end++;
                }

                var font = Fonts.At(first.Glyph.Face, first.Size * _scale);
                // Dividing by LineHeight gives back the tallest letter's scaled size, so letters
                // of mixed sizes share one baseline. For a tallest size of 20 it lies 0.975 x 20 =
                // 19.5 below the line's top.
                var run = builder.AllocateHorizontalRun(font, end - start, line.Top + line.Height / LineHeight * Baseline);
                for (var index = start; index < end; x += Advance(index++))
                {
                    (run.Glyphs[index - start], run.Positions[index - start]) = (_letters[index].Glyph.Id, x);
                }

                // Build hands over the finished run and empties the builder, which is then used
                // for the next one.
                runs.Add((builder.Build()!, first.Color));
            }
        }

        return runs;
    }

    private static List<Letter> Parse(string text, float fontSize, bool markup)
    {
        List<Letter> letters = new(text.Length);
        Stack<Color> colors = [];
        Stack<float> sizes = [];
        for (var index = 0; index < text.Length;)
        {
            // A '<' that begins no known tag falls through and becomes an ordinary letter.
            if (markup && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag)
            {
                if (tag.Groups["color"].Success)
                {
                    Color.TryParse(tag.Groups["color"].Value, out var color);
                    // Pushed even when the colour does not parse, so that the closing tag removes
                    // this entry and not an outer one.
                    colors.Push(color);
                }
                else if (tag.Groups["size"].Success)
                {
                    sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
                }
                else
                {
                    // Colours and sizes have separate stacks, so their tags may overlap. A closing
                    // tag without an opening one changes nothing.
                    _ = tag.Value == "</color>" ? colors.TryPop(out _) : sizes.TryPop(out _);
                }

                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            // Control characters get the glyph of a space, but the letter keeps its own code, by
            // which FindBreak knows a newline.
            var glyph = Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            letters.Add(new(rune.Value, index, glyph, sizes.Count > 0 ? sizes.Peek() : fontSize, colors.Count > 0 ? colors.Peek() : null));
            index += length;
        }

        return letters;
    }

    [GeneratedRegex(@"\G<(color=(?<color>#[0-9a-fA-F]{3,8})|size=(?<size>[0-9]{1,3})|/color|/size)>")]
    private static partial Regex Tag();

    private float Advance(int index) => _letters[index].Glyph.Advance * _letters[index].Size * _scale;

    /// <summary>
    /// Returns where the line ends and where the next one starts. With advances of 10 and a width
    /// of 35, "AB CD" overflows at C and gives (2, 3): the space belongs to neither line.
    /// </summary>
    private (int End, int Next) FindBreak(int start, float maxWidth)
    {
        (int, int)? lastChance = null;
        var width = 0f;
        for (var index = start; index < _letters.Count; index++)
        {
            var character = _letters[index].Character;
            if (character == '\n')
            {
                return (index, index + 1);
            }

            // A break at the start would make an empty line that never advances, so the first
            // letter is no chance. Noting the chance before measuring lets a space that overflows
            // be dropped itself, which keeps the whole word before it.
            if (index > start && character is ' ' or >= FirstIdeograph)
            {
                lastChance = (index, character == ' ' ? index + 1 : index);
            }

            width += Advance(index);
            // The small allowance absorbs rounding in the summed advances. A first letter wider
            // than the line is accepted all the same, or Flow would not end.
            if (width > maxWidth + 0.01f && index > start)
            {
                BreaksAWord |= lastChance is null;
                return lastChance ?? (index, index);
            }
        }

        // A next start beyond the letter count is what ends the loop in Flow.
        return (_letters.Count, _letters.Count + 1);
    }

    private readonly record struct Letter(int Character, int TextIndex, Fonts.Glyph Glyph, float Size, Color? Color)
    {
        public bool LooksLike(Letter other) => ReferenceEquals(Glyph.Face, other.Glyph.Face) && Size == other.Size && Color == other.Color;
    }

    private readonly record struct Line(int Start, int End, float Width, float Top, float Height);
}
