/*
 * Tests the vertical scroll view ScrollRectNew with a content 5000 high in a view of 1000, which
 * leaves 4000 to scroll. The constructor builds the view in a parent of the same size, and the
 * tests pull, release and drag on the bare stage, then let time run. They read the content's
 * AnchoredY, the velocity and the reported positions, where 1 is the top and 0 the bottom.
 */
namespace Quillmere.Tests.Screens;

public sealed class ScrollRectNewTests : IDisposable
{
    private readonly BareStage _bare = new();
    private readonly Node _content = new Node().Sized(400, 5000);
    private readonly ScrollRectNew _view;

    public ScrollRectNewTests()
    {
        _view = new ScrollRectNew(_content).Sized(400, 1000);
        Node.Group(_view).Sized(400, 1000).Under(null);
    }

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AGlideLastsASecondAndCoversHalfOfItsSpeed(int direction)
    {
        // From the middle there are 2000 units to go either way, so neither end cuts the glide
        // short.
        _view.VerticalPosition = 0.5f;
        _bare.Pull(new(0, -400 * direction), new(0, 400 * direction), steps: 40);
        var (speed, from) = (_view.Velocity.Y, _content.AnchoredY);
        // 800 units in 40 steps are 20 a step, which at 60 steps a second makes 1200.
        Assert.Equal(1200 * direction, speed, 5.0);

        _bare.Release(new(0, 400 * direction));
        _bare.Run(0.9);
        Assert.NotEqual(0, _view.Velocity.Y);
        _bare.Run(0.12);

        Assert.Equal(0, _view.Velocity.Y);
        // A speed that falls evenly to zero within one second covers half its value: about 600
        // units for 1200.
        Assert.Equal(speed / 2, _content.AnchoredY - from, 15.0);
    }

    [Fact]
    public void APressEndsAGlideAndARestBeforeTheReleaseStartsNone()
    {
        _bare.Drag(Vector2.Zero, new(0, 300));
        // This press comes while the first drag's glide is running and must end it. The second of
        // rest before the release then has to use up the speed of the short pull, so that letting
        // go moves nothing.
        _bare.Pull(Vector2.Zero, new(0, 50), steps: 5);
        _bare.Run(1);
        var resting = _content.AnchoredY;

        _bare.Release(new(0, 50));
        _bare.Run(1);

        Assert.Equal(resting, _content.AnchoredY);
    }

    /// <summary>
    /// The view starts at its top and is pulled 400 further. Elastic gives way by 180.3 and springs
    /// back later, while Clamped does not move at all.
    /// </summary>
    [Theory]
    [InlineData(MovementType.Elastic, -180.3)]
    [InlineData(MovementType.Clamped, 0)]
    public void APullPastTheEndComesBackAndTheReportsThenStop(MovementType movement, double pulledTo)
    {
        var reports = new List<Vector2>();
        _view.Movement = movement;
        _view.Scrolled += reports.Add;

        _bare.Pull(Vector2.Zero, new(0, -400), steps: 10);
        Assert.Equal(pulledTo, _content.AnchoredY, 0.1);
        _bare.Release(new(0, -400));
        _bare.Run(1.5);
        Assert.Equal(1, reports[^1].Y, 0.001);
        // The list is emptied once the view has settled, so that a report sent while it is at rest
        // would be seen.
        reports.Clear();
        _bare.Run(1);

        Assert.Empty(reports);
    }

    [Fact]
    public void AScrollbarDrivesTheViewAndGivesUpItsRoomWhenNotNeeded()
    {
        var bar = new Scrollbar(new Box(), new Box()).Sized(20, 1000).At(190, 0).Under(_view.Parent);
        (_view.verticalScrollbar, _view.verticalScrollbarSpacing) = (bar, 5);
        _view.verticalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
        _bare.Step();
        // The bar's 20 and the spacing of 5 come off the view's width of 400. The handle shows the
        // visible share, 1000 / 5000 = 0.2.
        Assert.Equal((375, 1, 0.2f), (_view.Width, bar.Value, bar.HandleSize));

        // The handle is 200 long and has 800 of the bar's 1000 to travel, so 400 down is half the
        // way.
        _bare.Drag(new(190, 450), new(190, 50));
        Assert.Equal(0.5, _view.VerticalPosition, 0.001);

        _content.Height = 800;
        // The content of 800 now fits into the view, so the bar hides and the view gets its full
        // 400 back.
        _bare.Step();
        Assert.Equal((400, false), (_view.Width, bar.IsActive));
    }
}
