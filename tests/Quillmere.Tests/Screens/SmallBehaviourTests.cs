/*
 * Gathers checks of small components that act on their own once attached to a node: sorting
 * orders, text ids in labels, effects that remove themselves, and lines under text. Each test
 * builds a few nodes on a bare stage, lets it step or run, and reads the nodes afterwards. The
 * tests share nothing but the way the stage is set up and disposed.
 */
namespace Quillmere.Tests.Screens;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly BareStage _bare = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void APanelRisesAboveThePanelsButNotTheOverlaysAndItsEffectAboveIt()
    {
        Node.Group(new Node().Sorted(5), new Node().Sorted(98), new Node().Sorted(120)).Under(null);
        var panel = new Node().Having(new CanvasSortOrderSetting()).Under(null);
        var effect = new Node().Having(new OrderTools { base_canvas = panel, AddOrderNum = 2 }).Under(panel);

        _bare.Step();

        // The panel goes one above 98, the highest of the lower two, and leaves 120 above itself.
        // The effect adds its 2 to the panel's order: 99 + 2 = 101.
        Assert.Equal((99, 101), (panel.SortingOrder, effect.SortingOrder));
    }

    [Fact]
    public void OnlyShortUnmarkedNumbersAreTakenForTextIds()
    {
        GameApp.Prepare(_bare.Stage);
        Label[] labels = [new("1043"), new("12345"), new Label("1043").Having(new Hardcode()), new("")];
        // The labels are in a hidden group, so the conversion has to reach inactive nodes too. Of
        // the four, only the short number without Hardcode may change.
        Node.Group(Node.Group(labels).Hidden()).Having(new ConvertHardCode()).Under(null);

        _bare.Step();

        Assert.Equal([TextLibraryDataManagerCsv.instance.GetText(1043), "12345", "1043", ""], labels.Select(label => label.Text));
        // Guards the check above, which would also pass if the library handed back the id as its
        // text.
        Assert.NotEqual("1043", labels[0].Text);
    }

    [Fact]
    public void EffectsLastAsLongAsTheirTimeOrTheirClip()
    {
        var timed = new Node().Having(new TimedAutoDestory()).Under(null);
        var animated = new Node().Having(ClipPlayer.Auto(new Clip("burst").Lasting(1)), new AniAutoDestory()).Under(null);

        // The checks fall at 0.45, 0.95 and 1.05 seconds. The timed node ends between the first
        // two, the animated one only when its clip of one second is over.
        _bare.Run(0.45);
        Assert.Equal((false, false), (timed.IsDestroyed, animated.IsDestroyed));
        _bare.Run(0.5);
        Assert.Equal((true, false), (timed.IsDestroyed, animated.IsDestroyed));
        _bare.Run(0.1);
        Assert.True(animated.IsDestroyed);
    }

    [Fact]
    public void LinesFollowTheirText()
    {
        var link = new LinkButton();
        var label = new Label("Terms").Having(link, new Underline { underlineEnd = 5 }).Under(null);
        // Measured while the label reads just "Terms", the five characters that underlineEnd
        // covers. After the text grows, the underline must still have this width, while the link's
        // own line spans the whole text.
        var wordWidth = label.TextSize.X;
        _bare.Step();
        Assert.Equal(0, label.Child("Underline")!.Width);

        link.SetText("Terms of service");
        _bare.Step();

        Assert.Equal(wordWidth, label.Child("Underline")!.Width, 0.01);
        Assert.Equal(label.TextSize.X, link.LineImg!.Width);
    }
}
