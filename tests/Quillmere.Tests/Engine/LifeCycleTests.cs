/*
 * Checks when a node's hooks run, through probes that write them into a diary, which Read returns
 * and empties. When attaches an action to a hook of one probe, so a test can create, destroy or
 * throw in the middle of a step. Attaching an active node to the scene runs its created and
 * enabled hooks at once; first, update and late follow in Bare.Step, which has a fixed order of
 * phases and carries out Destroy near its end.
 */
namespace Quillmere.Tests.Engine;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void CreatedAndEnabledRunInsideTheCallWithTheWholeTemplateInPlace()
    {
        var screen = Probed("a", Probed("b"), Probed("hidden").Hidden());
        // Looking up b from a's own hook shows that the children are in the scene before the first
        // hook runs.
        When(screen, "created", () => Assert.NotNull(Scene.Find("b")));
        Assert.Equal("", Read());

        screen.SetParent(null);
        Assert.Equal("a.created a.enabled b.created b.enabled", Read());
        Bare.Step();
        Assert.Equal("a.first b.first a.update b.update a.late b.late", Read());

        // A search of the scene passes over inactive nodes, a search from a node finds them.
        Assert.Null(Scene.Find("hidden"));
        Assert.NotNull(screen.Find("hidden"));
    }

    [Fact]
    public void TheFirstFrameWaitsUntilTheNodeIsActiveAndRunsOnce()
    {
        var node = Probed("a").Under(null);
        // Switched off before its first step, the node must not use up its first frame while
        // inactive.
        node.SetActive(false);
        Bare.Step();
        Assert.Equal("", Read("first", "update"));

        node.SetActive(true);
        Bare.Step();
        node.SetActive(false);
        node.SetActive(true);
        Bare.Step();

        Assert.Equal("a.first a.update a.update", Read("first", "update"));
    }

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        var node = Probed("a").Sized(100).Blocking().Under(null);
        Bare.Step();
        Probed("b").Under(null);
        Read();

        // Work is queued in another order than it runs in, so the phases decide. Destroy comes
        // first here and last in the diary: the node still gets its input, update, call and tween
        // in this step.
        node.Destroy();
        Tween.Progress(node, 1, _ => Diary.Add("tween"));
        node.After(0, () => Diary.Add("call"));
        node.Run(Routine());
        Bare.Stage.Post(() => Diary.Add("arrival"));
        Bare.Stage.Input.QueueDown(Vector2.Zero);
        Bare.Step();

        Assert.Equal("a.enter a.down arrival b.first a.update b.update routine call tween a.late b.late a.disabled a.destroyed", Read());

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Frame;
            Diary.Add("routine");
        }
    }

    [Fact]
    public void ADestroyedNodeReadsAsAbsentAndItsWorkEnds()
    {
        var node = Probed("a", Probed("child")).Under(null);
        var child = node.Children[0].Require<Probe>();
        child.After(0.1f, () => Diary.Add("a.ghost"));
        node.ScaleTo(2, 0.1f).OnComplete(() => Diary.Add("a.ghost"));

        node.Destroy();
        // Destroy marks the node and the step removes it. Afterwards == reports null although the
        // variable still holds the object, so the check below needs the operator and not a pattern
        // such as is null.
        Assert.True(node != null && Scene.Find("a") != null);
        Bare.Run(1);

        Assert.True(node == null && child == null && Scene.Find("child") is null);
        Assert.Equal("a.destroyed child.destroyed", Read("destroyed", "ghost"));
    }

    [Fact]
    public void ALastHookMayRescueAChildAndOpenAScreen()
    {
        var lifted = Probed("lifted");
        var overlay = Probed("overlay", lifted).Under(null);
        When(overlay, "disabled", () => Probed("next").Under(null));
        // Moving the child to the root from this hook takes it out of the overlay before its own
        // turn to be destroyed.
        When(overlay, "destroyed", () => lifted.SetParent(null));
        Bare.Step();
        Read();

        overlay.Destroy();
        Bare.Step();
        Assert.Equal("overlay.destroyed next.first", Read("destroyed", "first"));
        Bare.Step();

        Assert.Equal("lifted.update next.update", Read("update"));
    }

    [Fact]
    public void AChildThatDestroysItsParentAsItGoesIsDestroyedOnce()
    {
        var child = Probed("child");
        var parent = Probed("parent", child, Probed("sibling")).Under(null);
        // The parent is destroyed from within the child's own destruction, so the child is reached
        // twice and must note it once. Its note comes last, when the outer call goes on.
        When(child, "disabled", parent.DestroyNow);

        child.DestroyNow();

        Assert.Equal("parent.destroyed sibling.destroyed child.destroyed", Read("destroyed"));
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void AHeldSceneWaitsAndItsArrivalOpensNothingOfTheOldOne()
    {
        Bare.Stage.Scenes.Add(new("main", () => Probed("main")));
        var old = Probed("old").Under(null);
        // This popup would open while the old scene is being taken down; neither its creation nor
        // the node itself may show afterwards.
        When(old, "disabled", () => Probed("popup").Under(null));
        Probed("keeper").KeepAcrossScenes();
        Read();

        var load = Scene.LoadHeld("main");
        Bare.Step(5);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        Bare.Step();

        Assert.Equal("old.destroyed main.created", Read("created", "destroyed"));
        Assert.Equal(["keeper", "main"], Scene.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheStepGoesOn()
    {
        // The probe a updates first, so b's update shows that the exception did not end the phase.
        When(Probed("a").Under(null), "update", () => throw new InvalidOperationException("boom"));
        Probed("b").Under(null);

        Bare.Step();

        Assert.Equal("a.update b.update", Read("update"));
        Assert.Contains("boom", Assert.Single(Bare.TakeFailures()));
    }

    [Fact]
    public void PausingHoldsTimeAndSavesAndQuittingPausesFirst()
    {
        var node = Probed("a").Under(null);
        When(node, "paused", () => Prefs.SetInt("level", 7));
        Read();

        Bare.Stage.SetPaused(true);
        Bare.Step(10);
        Eventually.True(() => File.Exists(Path.Combine(App.DataPath, PreferenceFile.Name)), "the pause is saved");
        Bare.Stage.SetPaused(false);
        // Quit comes after a resume, so the second paused in the diary is its doing.
        Bare.Stage.Quit();

        Assert.Equal(0, GameTime.Now);
        Assert.Equal("a.paused a.resumed a.paused a.quit a.disabled a.destroyed", Read());
    }

    [Fact]
    public void AnUnchangedFrameNeedsNoPaint()
    {
        var box = new Box().Sized(100).Under(null);
        Bare.PixelAt(Vector2.Zero);

        // A new box is white already, so the assignment changes nothing and the painted frame
        // stays valid.
        box.Color = Color.White;
        Bare.Step();
        Assert.False(Bare.Stage.NeedsPaint);
        box.SetActive(false);

        Assert.True(Bare.Stage.NeedsPaint);
    }
}
