namespace Quillmere.Game;

/// <summary>A cell of the word-search grid. Its letter is white while it lies on a bar.</summary>
public sealed class HuoDongWordSearchLetterItem(HuoDongWordSearch hdws, GridSpot spot, Label letter_txt) : Behaviour, IPressHandler
{
    public GridSpot Spot => spot;

    /// <summary>How many found words and hints cover it.</summary>
    public int isSelected
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Recolour();
        }
    }

    public bool IsUnderDrag
    {
        get;
        set
        {
            if (value && !field)
            {
                letter_txt.Bump(1.3f);
            }

            field = value;
            Recolour();
        }
    }

    public void SetLetter(char letter)
    {
        letter_txt.Text = letter.ToString();
        isSelected = 0;
    }

    /// <summary>Makes the letter jump, with sparks if they are given a colour.</summary>
    public void Cheer(float delay, Color? sparks = null) => letter_txt.Bump(1.45f).Delayed(delay).OnStart(() =>
    {
        if (sparks is not null)
        {
            Effects.PlayOnce(Effects.Burst(52, 5, sparks), hdws.sucTextRoot_rectTran, Node.Position, seconds: 1);
        }
    });

    public void OnPointerDown(PointerEvent pointer) => hdws.SetDownLetter(spot);

    public void OnPointerEnter(PointerEvent pointer) => hdws.SetEnterLetter(spot);

    public void OnPointerUp(PointerEvent pointer) => hdws.CheckEnd();

    private void Recolour() => (letter_txt.Color, letter_txt.Outline) = IsUnderDrag || isSelected > 0 ? (Color.White, 2) : (Theme.Ink, 0);
}
