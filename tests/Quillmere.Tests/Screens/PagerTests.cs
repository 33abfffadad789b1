/*
 * Drives a ScrollControlScript of five pages, each 608 wide, inside a horizontal scroll view. A
 * test opens a page, drags, turns the wheel or calls the page methods, and runs the stage for two
 * seconds so that the movement ends. It then compares the pages reported through OnEndMove,
 * collected in _arrivals, and checks the resting place, buttons and dots. Pages count from 1.
 */
namespace Quillmere.Tests.Screens;

public sealed class PagerTests : IDisposable
{
    private const float PageWidth = 608;
    private const int Pages = 5;

    private readonly BareStage _bare = new();
    private readonly List<int> _arrivals = [];
    private readonly Node _content = new Node().Sized(PageWidth * Pages, 400);
    private readonly ScrollControlScript _pager = new()
    {
        m_ItemCount = Pages,
        m_ObjPreBtn = new(),
        m_ObjNextBtn = new(),
        m_ObjDot = new(() => new Box()),
        m_TfDotRoot = new(),
    };

    public PagerTests()
    {
        new ScrollView(_content, horizontal: true).Sized(PageWidth, 400).Having(_pager).Under(null);
        ScrollControlScript.OnEndMove += _arrivals.Add;
    }

    public void Dispose()
    {
        // The event is static and outlives the test, so the handler has to come off again, or
        // pagers of later tests would go on reporting into this list.
        ScrollControlScript.OnEndMove -= _arrivals.Add;
        _bare.Dispose();
    }

    /// <summary>
    /// A fifth of a page is 121.6 units. A drag of exactly that falls back, one of 0.21 pages
    /// (127.7) turns the page, and one of three pages still turns a single page. Falling back also
    /// reports an arrival, at the page it started from.
    /// </summary>
    [Theory]
    [InlineData(2, -0.1f, 2)]
    [InlineData(2, -0.2f, 2)]
    [InlineData(2, -0.21f, 3)]
    [InlineData(2, 0.21f, 1)]
    [InlineData(2, -3f, 3)]
    public void ADragOfMoreThanAFifthTurnsOnePage(int start, float pagesDragged, int expected)
    {
        Open(start);

        _bare.Drag(Vector2.Zero, new(pagesDragged * PageWidth, 0));
        _bare.Run(2);

        Assert.Equal([expected], _arrivals);
        AssertRestsOn(expected);
    }

    [Theory]
    [InlineData(1, 300)]
    [InlineData(Pages, -300)]
    public void APullPastEitherEndTurnsNoPage(int page, float distance)
    {
        Open(page);

        _bare.Drag(Vector2.Zero, new(distance, 0));
        _bare.Run(2);

        Assert.Empty(_arrivals);
        AssertRestsOn(page);
    }

    [Fact]
    public void TheButtonsAndTheWheelTurnOnePageAtATime()
    {
        Open(1);
        // On page 1 there is no page before, and the second NextPage comes while the first is
        // still moving. The three calls together therefore lead to page 2 only.
        _pager.PrePage();
        _pager.NextPage();
        _pager.NextPage();
        _bare.Run(2);
        // The pointer is put over the view first, so that the wheel acts on it.
        _bare.Stage.Input.QueueMove(Vector2.Zero);
        _bare.Stage.Input.QueueWheel(new(0, -1));
        _bare.Run(2);

        Assert.Equal([2, 3], _arrivals);
        AssertRestsOn(3);
    }

    private void Open(int page)
    {
        _pager.m_CurrentIndex = page;
        _pager.Init();
        _bare.Step();
    }

    private void AssertRestsOn(int page)
    {
        // The content's position is that of its left edge, measured from the view's centre: 304 −
        // 608 = −304 on page 1, and 304 − 3 × 608 = −1520 on page 3.
        Assert.Equal(PageWidth / 2 - PageWidth * page, _content.LocalPosition.X, 0.2);
        Assert.Equal((page > 1, page < Pages), (_pager.m_ObjPreBtn!.ActiveSelf, _pager.m_ObjNextBtn!.ActiveSelf));
        Assert.Equal(page - 1, _pager.m_TfDotRoot!.FindAll<Box>().Single(dot => dot.Color == Color.White).SiblingIndex);
    }
}
