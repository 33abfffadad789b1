/*
 * Checks work that a node spreads over many frames: routines, delayed calls, slides and clips.
 * Each test starts something on `_node`, lets the bare stage run for a while, then compares the
 * node's position or the diary its callbacks wrote. xUnit builds the class anew for each test, so
 * none of this carries over.
 */
namespace Quillmere.Tests.Engine;

public sealed class MotionTests : StageTest
{
    private readonly Node _node;

    public MotionTests() => _node = new Node("a").Under(null);

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndStopsWithItsNode()
    {
        _node.Run(Routine());
        Assert.Equal("start", Read());
        // The wait of 0.5 s ends on the 30th step: 29 bring nothing, one more resumes the routine.
        Bare.Step(29);
        Assert.Equal("", Read());
        Bare.Step();
        Assert.Equal("half", Read());

        // Switching the node off drops the routine for good, so "end" stays unwritten though the
        // node is on again.
        _node.SetActive(false);
        _node.SetActive(true);
        Bare.Run(2);
        Assert.Equal("", Read());

        IEnumerable<Wait> Routine()
        {
            Diary.Add("start");
            yield return Wait.Seconds(0.5f);
            Diary.Add("half");
            yield return Wait.Seconds(0.5f);
            Diary.Add("end");
        }
    }

    [Fact]
    public void ADelayedCallIsCancelledByNameOnItsOwnObjectOnly()
    {
        _node.After(1, Fallback);
        _node.After(1, () => Diary.Add("other"), "Other");
        new Node().Under(null).After(1, Fallback);

        _node.Cancel(nameof(Fallback));
        Bare.Run(2);

        Assert.Equal("other fallback", Read());
    }

    [Fact]
    public void KillStopsInSilenceAndCompleteJumpsToTheEndAndCallsBackOnce()
    {
        var killed = _node.SlideXTo(100, 1).OnComplete(() => Diary.Add("killed"));
        var completed = _node.SlideYTo(100, 1).OnComplete(() => Diary.Add("completed"));
        Bare.Run(0.5);

        killed.Kill();
        killed.Complete();
        completed.Complete();
        completed.Complete();
        Bare.Run(1);

        // Killed at half time, X stays where the default ease had brought it: 75, which fits 1 -
        // (1 - 0.5)² = 0.75 of the way.
        Assert.Equal(75, _node.AnchoredX, 0.1);
        Assert.Equal((100, "completed"), (_node.AnchoredY, Read()));
    }

    [Fact]
    public void EveryEaseEndsExactly()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Starting far from the target lets float rounding show, so the exact comparison holds
            // only if the tween ends on the target itself.
            _node.AnchoredX = 1234.5f;
            _node.SlideXTo(0.1f, 0.11f).Delayed(0.05f).Eased(ease);
            Bare.Run(0.2);
            Assert.Equal((ease, 0.1f), (ease, _node.AnchoredX));
        }
    }

    [Fact]
    public void HeldGameTimeStopsAllButWhatIsUnscaled()
    {
        _node.SlideXTo(100, 0.1f);
        _node.SlideYTo(100, 0.1f).Unscaled();
        _node.After(0.1f, Fallback);

        GameTime.Scale = 0;
        Bare.Run(1);

        Assert.Equal((new Vector2(0, 100), ""), (_node.AnchoredPosition, Read()));
    }

    [Fact]
    public void AClipCallsBackEvenWhenItIsReplacedOrHidden()
    {
        var player = _node.Attach(new ClipPlayer(
            new Clip("in").X(_node, (0, 0), (1, 50)).At(0.9f, () => Diary.Add("cue")),
            new Clip("out").Y(_node, (0, 0), (1, 80))));

        player.Play("in", () => Diary.Add("in"));
        Bare.Run(0.2);
        // Replacing "in" at 0.2 s still takes it to its end: X reaches 50, and its cue at 0.9 s
        // comes before its own callback.
        player.Play("out", () => Diary.Add("out"));
        _node.SetActive(false);
        Bare.Run(1);

        Assert.Equal((new Vector2(50, 80), "cue in out"), (_node.AnchoredPosition, Read()));
    }

    [Fact]
    public void ATweenWhoseSetterThrowsIsReportedOnceAndStillEnds()
    {
        Tween.Progress(_node, 1, _ => throw new InvalidOperationException("boom")).OnComplete(Fallback);

        Bare.Run(2);

        Assert.Single(Bare.TakeFailures());
        Assert.Equal("fallback", Read());
    }

    private void Fallback() => Diary.Add("fallback");
}
