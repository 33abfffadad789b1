namespace Quillmere.Game;

/// <summary>One tile of the wheel. The swipe line reads the touches, not the tile.</summary>
public sealed class LetterScript : Behaviour
{
    /// <summary>The tag of a tile's hit area.</summary>
    public const string HitTag = "MainLetter";

    private const float _aniTime = 0.5f;

    public Box bg_img = null!;
    public Label m_TxtLetter = null!;
    public ClipPlayer m_Ani = null!;

    public string Letter => m_TxtLetter.Text;

    public void AddPoint() => MainUIScript.Instance?.AddLetter(Node);

    public void Select(LevelPalette palette)
    {
        (bg_img.Color, m_TxtLetter.Color) = (palette.Line, palette.Text);
        m_Ani.Play("Selected");
    }

    public void RemovePoint() =>
        (bg_img.Color, m_TxtLetter.Color) = (Color.Clear, (MainUIScript.Instance?.Palette ?? LevelPalette.Default).DishLetter);

    /// <summary>The shuffle: into the middle of the wheel, and out to a new place.</summary>
    public void LetterRandomAni(Vector2 endValue)
    {
        Node.KillTweens();
        Node.MoveLocalTo(Vector2.Zero, _aniTime).Eased(Ease.InOutCubic)
            .OnComplete(() => Node.MoveLocalTo(endValue, _aniTime).Eased(Ease.OutQuart));
    }

    /// <summary>State 0 shakes the tile.</summary>
    public void SetAni(int state)
    {
        if (state == 0)
        {
            m_Ani.Play("Failed");
        }
    }
}
