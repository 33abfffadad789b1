/*
 * Feeds StepPacer frame times from a fake clock and counts the steps it hands out.
 */
using Microsoft.Extensions.Time.Testing;
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class StepPacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void AnyDisplayGetsSixtyStepsASecond(int hertz)
    {
        var pacer = new StepPacer(_clock);

        var steps = Enumerable.Range(0, 10 * hertz).Sum(_ => StepsAfter(pacer, 1.0 / hertz));

        // Ten seconds at sixty steps make 600, give or take one for rounding.
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new StepPacer(_clock);

        // The tuple is evaluated from the left: first the stall, then a call with no time passed,
        // which would return any steps kept back.
        Assert.Equal((StepPacer.MostStepsAtOnce, 0), (StepsAfter(pacer, 30), StepsAfter(pacer, 0)));
    }

    private int StepsAfter(StepPacer pacer, double seconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        return pacer.TakeDueSteps();
    }
}
