namespace Quillmere.Game;

/// <summary>The overlay of the first level: the guide names a word, and a hand shows the way over the wheel.</summary>
public sealed class TutorialScript : Behaviour
{
    private const float HandSeconds = 4;
    private const float BubbleSeconds = 1;

    public Label m_TxtDesc = null!;
    public Node m_ObjBG = null!;
    public Node m_ObjHand = null!;
    public Polyline m_LineRenderer = null!;

    /// <summary>Holds the copies of the word's cells, over the grid.</summary>
    public Node m_TfItemTempRoot = null!;

    /// <summary>The line about the terms of service.</summary>
    public Node m_ObjTS = null!;

    private IReadOnlyList<Node> _tiles = [];

    /// <summary>Leads the hand over these tiles, again and again.</summary>
    public void SetLinePos(IReadOnlyList<Node> tiles)
    {
        _tiles = tiles;
        SetHandMove();
    }

    public void SetHandMove()
    {
        m_ObjHand.KillTweens();
        Tween.Progress(m_ObjHand, HandSeconds, ShowHand).Eased(Ease.Linear).Looped();
        ShowHand(0);
    }

    public void SetText(string text)
    {
        m_TxtDesc.Text = text;
        SetBgAni(true);
    }

    /// <summary>Grows the bubble, or shrinks it and then hides the overlay.</summary>
    public void SetBgAni(bool isIn)
    {
        m_ObjBG.KillTweens();
        if (isIn)
        {
            m_ObjBG.Scaled(0).ScaleTo(1, BubbleSeconds).Eased(Ease.OutElastic);
        }
        else
        {
            m_ObjBG.Scaled(1).ScaleTo(0, BubbleSeconds).OnComplete(OnAniStop);
        }
    }

    public void OnExitClick() => SetBgAni(false);

    public void OnAniStop() => Node.SetActive(false);

    protected override void OnDisabled() => m_ObjHand.KillTweens();

    /// <summary>The hand rests on the first tile, draws the line behind it, and fades on the last.</summary>
    private void ShowHand(float progress)
    {
        const float start = 0.12f, end = 0.78f;
        var along = Maths.Clamp01((progress - start) / (end - start)) * (_tiles.Count - 1);
        var passed = Math.Min((int)along, _tiles.Count - 2);
        m_ObjHand.Position = Vector2.Lerp(_tiles[passed].Position, _tiles[passed + 1].Position, Ease.InOutSine.At(along - passed));
        m_LineRenderer.SetPoints(_tiles.Take(passed + 1).Select(tile => tile.Position).Append(m_ObjHand.Position));
        m_ObjHand.Opacity = m_LineRenderer.Opacity = Maths.Clamp01(Math.Min(progress, 1 - progress) * 16);
    }
}
