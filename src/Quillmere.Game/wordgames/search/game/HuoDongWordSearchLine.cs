namespace Quillmere.Game;

/// <summary>A coloured bar under a run of letters: the drag, a found word or the hint.</summary>
public sealed class HuoDongWordSearchLine : Behaviour
{
    /// <summary>From one cell's centre to the next, along a row or a column.</summary>
    public const float Pitch = 69;

    private const float DiagonalPitch = 98;
    private const float StretchSeconds = 0.07f;

    public Box img = null!;

    /// <summary>Lays the bar from a cell over so many cells. It stretches there from the length it has.</summary>
    public void DrawLine(HuoDongWordSearchLetterItem start_item, int Direction, int letter_cnt, Color color)
    {
        var length = img.Height + ((letter_cnt - 1) * (GridSpot.IsDiagonal(Direction) ? DiagonalPitch : Pitch));
        if (!Node.ActiveSelf)
        {
            img.Width = img.Height;
        }

        Node.Position = start_item.Node.Position;
        Node.Rotation = Direction * GridSpot.DegreesPerDirection;
        Node.MoveToFront();
        Node.SetActive(true);
        img.Color = color;
        img.KillTweens();
        img.ResizeTo(new(length, img.Height), StretchSeconds);
    }

    public void Hide() => Node.SetActive(false);
}
