namespace Quillmere.Game;

/// <summary>Turns the horizontal scroll view that carries it into a pager. Each page is as wide as the view.</summary>
public sealed class ScrollControlScript : Behaviour, IDragHandler, IWheelHandler
{
    private const float SMOOTH_TIME = 0.2f;
    private const float ArrivalDistance = 0.01f;

    /// <summary>Keeps rounding from turning a drag of exactly the limit into a flip.</summary>
    private const float Tolerance = 1e-4f;

    private readonly List<Graphic> _dots = [];
    private int _targetIndex;
    private bool _canMove;
    private bool _isInit;
    private float _oldValue;
    private float _moveSpeed;
    private float _pageWidth = 1;

    /// <summary>A glide ended on this page, counted from 1.</summary>
    public static event Action<int>? OnEndMove;

    public int m_ItemCount { get; set; }

    /// <summary>Counted from 1. It changes when a glide ends.</summary>
    public int m_CurrentIndex { get; set; } = 1;

    /// <summary>The part of a page that a drag has to exceed to flip it.</summary>
    public float m_NextLimit { get; set; } = 0.2f;

    public float m_Sensitive { get; set; } = 1;
    public Node? m_ObjPreBtn { get; set; }
    public Node? m_ObjNextBtn { get; set; }

    /// <summary>Builds one dot, which has to be a graphic.</summary>
    public Template? m_ObjDot { get; set; }

    public Node? m_TfDotRoot { get; set; }
    public Color CurrentDotColor { get; set; } = Color.White;
    public Color OtherDotColor { get; set; } = Color.Hex(0x9674F0);

    private ScrollView View => Node.Require<ScrollView>();
    private float TargetPosition => _pageWidth * (_targetIndex - 1);

    /// <summary>0 on the first page and 1 on the last.</summary>
    private float Value { get => Maths.Clamp01(View.HorizontalPosition); set => View.HorizontalPosition = value; }

    /// <summary>To be called once the page count and the current page are set.</summary>
    public void Init()
    {
        (View.Inertia, View.WheelSensitivity) = (false, 0);
        _pageWidth = 1f / Math.Max(1, m_ItemCount - 1);
        _targetIndex = m_CurrentIndex = ExistingPage(m_CurrentIndex);
        Value = _oldValue = TargetPosition;
        (_isInit, _canMove) = (true, false);
        InitBtn(m_CurrentIndex);
        InitDots();
        SetDotIndex(m_CurrentIndex - 1);
    }

    public void PrePage() => Flip(-1);

    public void NextPage() => Flip(1);

    public int GetCurrentIndex(float value) => (int)MathF.Round(value / _pageWidth + 1);

    /// <summary>Marks one dot, counted from 0.</summary>
    public void SetDotIndex(int index)
    {
        for (var dot = 0; dot < _dots.Count; dot++)
        {
            _dots[dot].Color = dot == index ? CurrentDotColor : OtherDotColor;
        }
    }

    /// <summary>Moves the pages by a drag that happened elsewhere.</summary>
    public void DragScreen(Vector2 dragVector)
    {
        var before = Value;
        Value = Maths.Clamp01(before - m_Sensitive * _pageWidth * dragVector.X / Canvas.Width);
        _moveSpeed = Value - before;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A glide that went on would pull the pages out of the player's hand.
        _canMove = false;
        _oldValue = Value;
        m_CurrentIndex = _targetIndex = GetCurrentIndex(_oldValue);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var pages = (Value - _oldValue) / _pageWidth;
        if (Math.Abs(pages) > m_NextLimit + Tolerance)
        {
            _targetIndex = ExistingPage(_targetIndex + Math.Sign(pages));
        }

        _canMove = Math.Abs(pages) > Tolerance || Math.Abs(Value - TargetPosition) > Tolerance;
    }

    public void OnWheel(Vector2 notches) => Flip(Math.Sign(notches.X - notches.Y));

    protected override void LateUpdate()
    {
        if (_isInit)
        {
            // The pages may have been added after Init.
            _isInit = false;
            Value = _pageWidth * (m_CurrentIndex - 1);
        }

        if (!_canMove)
        {
            return;
        }

        if (Math.Abs(Value - TargetPosition) >= ArrivalDistance * _pageWidth)
        {
            Value = Maths.SmoothDamp(Value, TargetPosition, ref _moveSpeed, SMOOTH_TIME, GameTime.Delta);
        }
        else
        {
            Arrive();
        }
    }

    private int ExistingPage(int page) => Math.Clamp(page, 1, Math.Max(1, m_ItemCount));

    private void Flip(int direction)
    {
        if (!_canMove && !View.IsDragging && ExistingPage(m_CurrentIndex + direction) != m_CurrentIndex)
        {
            (_targetIndex, _canMove) = (m_CurrentIndex + direction, true);
        }
    }

    private void Arrive()
    {
        Value = _oldValue = TargetPosition;
        (_canMove, m_CurrentIndex) = (false, _targetIndex);
        InitBtn(m_CurrentIndex);
        SetDotIndex(m_CurrentIndex - 1);
        OnEndMove?.Invoke(m_CurrentIndex);
    }

    private void InitBtn(int page)
    {
        m_ObjPreBtn?.SetActive(page > 1);
        m_ObjNextBtn?.SetActive(page < m_ItemCount);
    }

    private void InitDots()
    {
        _dots.ForEach(dot => dot.DestroyNow());
        _dots.Clear();
        while (m_ObjDot is not null && _dots.Count < m_ItemCount)
        {
            _dots.Add(m_ObjDot.Instantiate<Graphic>(m_TfDotRoot));
        }
    }
}
