/*
 * Checks drawn lines, curves, a sprite animation and a blur on a bare stage, without a running
 * game. Each test hangs nodes under the stage's root, steps or runs the stage so that the
 * components do their work, and then reads the line's points, a counter or a painted pixel.
 */
namespace Quillmere.Tests.Screens;

public sealed class DrawingTests : IDisposable
{
    private readonly BareStage _bare = new();

    public void Dispose() => _bare.Dispose();

    /// <summary>
    /// Each stretch between neighbouring children gives 101 points: 25 children have 24 stretches,
    /// and 24 × 101 = 2424. A single child has none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 101)]
    [InlineData(25, 2424)]
    public void ASmoothLinePassesThroughEveryChild(int children, int points)
    {
        var stops = Enumerable.Range(0, children).Select(index => new Node().At(index % 2 * 100, index * 50));
        var line = new Polyline().At(30, 40).With(stops).Having(new BezierDrawMethod()).Under(null);

        _bare.Step();

        Assert.Equal(points, line.Points.Count);
        // The line itself stands at (30, 40), so this holds only if the points are in the line's
        // own space, as the children's positions are. With one child the list is empty and the
        // count alone is tested.
        Assert.All(line.Children.Skip(1), stop => Assert.Contains(stop.LocalPosition, line.Points));
    }

    [Fact]
    public void ACurveFollowsItsControlNodes()
    {
        var controls = Enumerable.Range(0, 5).Select(index => new Node().At(index * 64, 0).Under(null)).ToArray();
        var line = new Polyline { UsesWorldSpace = true }.Having(new Bezier { controlPoints = controls }).Under(null);
        _bare.Step();

        controls[4].AnchoredY = 128;
        _bare.Step();

        // World units here are stage units divided by 128. Point 49 is the third control, (128,
        // 0), and point 99 the last, (256, 128), which was moved after the first step, so the
        // curve has to be worked out again.
        Assert.Equal((100, new Vector2(1, 0), new Vector2(2, 1)), (line.Points.Count, line.Points[49], line.Points[99]));
    }

    [Fact]
    public void ADrawnLineStopsRedWhereItCrossesItselfUntilTheNextPress()
    {
        var pen = new Node().Under(null).Attach(new DrawLine());
        _bare.Pull(Vector2.Zero, new(200, 0), steps: 1);
        // The move from (100, 100) to (100, -100) crosses the first stretch at (100, 0). The last
        // move comes after the crossing and must not lengthen the line.
        foreach (var point in new Vector2[] { new(200, 0), new(200, 100), new(100, 100), new(100, -100), new(0, -100) })
        {
            _bare.Stage.Input.QueueMove(point);
            _bare.Step();
        }

        Assert.Equal((5, new Color(1, 0, 0)), (pen.line.Points.Count, pen.line.Color));
        _bare.Release(Vector2.Zero);
        _bare.Click(Vector2.Zero);
        Assert.Equal((1, new Color(0, 1, 0)), (pen.line.Points.Count, pen.line.Color));
    }

    [Fact]
    public void AnAnimationLoopsAtItsRatePastAMissingFrame()
    {
        var animation = new SpriteAni { lSprites = [Sprite.Placeholder, null, Sprite.Placeholder] };
        var rounds = 0;
        animation.RegistMovieEvent(2, () => rounds++);
        new Image().Having(animation).Under(null);

        _bare.Run(1);
        animation.StopAni();
        _bare.Run(1);

        // Ten rounds fall into the first second. The second one, after StopAni, must add none, and
        // the empty frame must not halt the loop.
        Assert.Equal(10, rounds);
    }

    [Fact]
    public void TheBlurSoftensAnEdgeWhileItIsEnabled()
    {
        var effect = new ImageBlurEffect();
        new Box().Stretched().With(new Box { Color = Color.Black }.Sized(200)).Having(effect).Under(null);
        _bare.Step();
        // The black box ends at x = 100, so this pixel lies 5 units outside it: grey while the
        // blur spreads the edge, pure white without it.
        Assert.InRange(_bare.PixelAt(new(105, 0)).Red, 130, 220);

        effect.Enabled = false;
        _bare.Step();

        Assert.Equal(255, _bare.PixelAt(new(105, 0)).Red);
    }
}
