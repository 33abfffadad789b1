namespace Quillmere.Game;

/// <summary>An entry of the word list: white while its word is hidden, then dark and ticked off on the colour of its bar.</summary>
public sealed class HuoDongWordSearchWord(HuoDongWordSearch hdws) : Behaviour
{
    public Label txt = null!;
    public Box chip = null!;
    public Node tick = null!;

    public string word => txt.Text;

    public void Init(string str)
    {
        tick.SetActive(false);
        txt.Text = str;
        Paint(Theme.Ink.WithAlpha(0.88f), Color.White);
    }

    public void Check(string found, Color color)
    {
        if (found == word)
        {
            Paint(Color.Lerp(color, Theme.Paper, 0.55f), Theme.Ink);
            tick.SetActive(true);
            chip.Bump(1.12f);
        }
    }

    /// <summary>Asks for a hint, which need not be for this word.</summary>
    public void Click() => hdws.HelpWord();

    private void Paint(Color ground, Color letters) => (chip.Color, txt.Color) = (ground, letters);
}
