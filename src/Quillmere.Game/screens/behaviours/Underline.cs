namespace Quillmere.Game;

/// <summary>Underlines a stretch of the label that carries it, from one character up to another on the same line.</summary>
public sealed class Underline : Behaviour
{
    private const float LinesPerThickness = 10;

    private readonly Box _line = new() { Name = "Underline" };

    public int underlineStart { get; set; }
    public int underlineEnd { get; set; }

    private Label Text => Node.Require<Label>();

    protected override void OnFirstFrame() => _line.Tinted(Text.Color).At(Text.Pivot, 0, 0).Under(Node);

    protected override void Update()
    {
        if (underlineStart < underlineEnd && underlineEnd < Text.Text.Length)
        {
            var (start, end) = (Text.CharacterPosition(underlineStart), Text.CharacterPosition(underlineEnd));
            _line.AnchoredPosition = new((start.X + end.X) / 2, start.Y - Text.LineHeight);
            _line.Size = new(Math.Abs(end.X - start.X), Text.LineHeight / LinesPerThickness);
        }
    }
}
