namespace Quillmere.Game;

/// <summary>One piece of the month's picture. All nine rest in the middle of the picture, and so make it up.</summary>
public sealed class DPCollectPicPuzzleItem : Behaviour
{
    private Image _rim = null!;

    /// <summary>The middle of the piece, from the middle of the picture.</summary>
    public Vector2 my_centerPos { get; private set; }

    /// <summary>A loose piece has a white rim, so that it stands out from those under it.</summary>
    public bool IsLoose { set => _rim.SetActive(value); }

    public void Init(int index, Sprite picture)
    {
        my_centerPos = Jigsaw.CenterOf(index);
        Node.Named("Piece" + index).With(
            Jigsaw.Place(index, Jigsaw.CutOut(picture, index)), _rim = Jigsaw.Place(index, Jigsaw.Rims[index]).Hidden());
    }

    public void Show(bool isShow) => Node.SetActive(isShow);
}
