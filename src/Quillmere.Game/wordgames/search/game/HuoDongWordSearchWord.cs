namespace Quillmere.Game;

/// <summary>An entry of the word list: white while its word is hidden, then dark and struck through in the colour of its bar.</summary>
public sealed class HuoDongWordSearchWord(HuoDongWordSearch hdws) : Behaviour
{
    private const float StrikeSeconds = 0.25f;
    private const float StrikeOverhang = 16;

    public Label txt = null!;
    public Box chip = null!;
    public Box strike = null!;

    public string word => txt.Text;

    public void Init(string str)
    {
        strike.KillTweens();
        strike.Width = 0;
        txt.Text = str;
        Paint(Theme.Glass, Color.White);
    }

    public void Check(string found, Color color)
    {
        if (found == word)
        {
            Paint(Theme.Paper.WithAlpha(0.8f), Theme.Ink);
            strike.Color = color.WithAlpha(0.85f);
            strike.ResizeTo(strike.Size.WithX(txt.TextSize.X + StrikeOverhang), StrikeSeconds);
            chip.Bump(1.12f);
        }
    }

    /// <summary>Asks for a hint, which need not be for this word.</summary>
    public void Click() => hdws.HelpWord();

    private void Paint(Color ground, Color letters) => (chip.Color, txt.Color) = (ground, letters);
}
