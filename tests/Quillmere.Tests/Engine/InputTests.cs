/*
 * Queues pointer, wheel and key events on a bare stage and checks which nodes receive them, and in
 * which step. Target places a 40-unit square whose events are noted in the diary, and Read hands
 * out the notes.
 */
namespace Quillmere.Tests.Engine;

public sealed class InputTests : StageTest
{
    private InputQueue Queue => Bare.Stage.Input;

    [Fact]
    public void WhatIsPaintedOnTopIsWhatIsHit()
    {
        var red = new Box { Color = new(1, 0, 0) }.Sized(200).Blocking();
        var blue = new Box { Color = new(0, 0, 1) }.Sized(200).Blocking();
        var holder = Node.Group(red).Sized(100).Under(null);
        blue.SetParent(null);
        AssertOnTop(blue, at: 0);

        holder.SortingOrder = 1;
        // The boxes reach from -100 to 100 and the holder from -50 to 50. At 75 red lies outside
        // its holder, so it is on top there until the holder clips it.
        AssertOnTop(red, at: 75);

        holder.ClipsChildren = true;
        AssertOnTop(red, at: 0);
        AssertOnTop(blue, at: 75);

        void AssertOnTop(Box box, float at)
        {
            Assert.Same(box, Input.HitTest(new(at, 0)));
            Assert.Equal(box.Color.ToSkia(), Bare.PixelAt(new(at, 0)));
        }
    }

    [Fact]
    public void ClicksQueuedWithinOneStepAllArriveWithDownAndUpApart()
    {
        Target("a", 0);
        // Twenty clicks take forty steps: a press in even steps, a release and its click in odd
        // ones.
        for (var click = 0; click < 20; click++)
        {
            Queue.QueueDown(Vector2.Zero);
            Queue.QueueUp(Vector2.Zero);
        }

        for (var step = 0; step < 40; step++)
        {
            Bare.Step();
            Assert.Equal(step % 2 == 0 ? "a.down" : "a.up a.click", Read("down", "up", "click"));
        }
    }

    [Fact]
    public void AFastDragEntersEveryTileAndItsReleaseGoesToThePressedOne()
    {
        Target("a", -300);
        Target("b", 0);
        Target("c", 300);
        Queue.QueueMove(Vector2.Zero);
        Bare.Step();
        Assert.Equal("", Read("enter"));

        Queue.QueueDown(new(-300, 0));
        // No event falls on the middle tile; it is entered because the way between the two points
        // counts. The release goes to a, and as it happened elsewhere there is no click.
        Bare.Release(new(300, 0));

        Assert.Equal("a.enter b.enter c.enter a.up", Read("enter", "up", "click"));
    }

    [Fact]
    public void ANodeThatMovesUnderAHeldPointerIsEntered()
    {
        var tile = Target("a", 300);
        Queue.QueueDown(Vector2.Zero);
        Bare.Step();

        // The pointer sends nothing more; the tile comes to it.
        tile.AnchoredX = 0;
        Bare.Step();

        Assert.Equal("a.enter", Read("enter"));
    }

    [Fact]
    public void ARowOfAListIsClickedButNotByADragAndTheWheelStopsAtTheEnd()
    {
        var row = new Button(() => Diary.Add("click")).Sized(400, 2000);
        var list = new ScrollView(row).Sized(400, 600).Under(null);

        Bare.Click(Vector2.Zero);
        Bare.Drag(Vector2.Zero, new(0, 100));
        Queue.QueueWheel(new(0, -100));
        Bare.Run(3);

        Assert.Equal("click", Read());
        Assert.Equal(0, list.VerticalPosition, 0.001);
    }

    [Fact]
    public void AFieldTakesTypingCaretKeysAndPaste()
    {
        var field = new TextField(new Label(), new Label("Name")) { MaxLength = 8 }.Sized(400, 60).Under(null);
        App.Shell.Clipboard = "ll\nmere and more";
        // Text sent before the field has the focus is lost. Then come ui and an emoji, which one
        // backspace removes whole, Q at the front, and the paste at the end without its line
        // break. Quillmere has nine letters, so MaxLength 8 cuts the last e.
        Queue.QueueText("unfocused");

        Bare.Click(Vector2.Zero);
        Queue.QueueText("ui😀");
        Queue.QueueKey(Key.Backspace);
        Queue.QueueKey(Key.Home);
        Queue.QueueText("Q");
        Queue.QueueKey(Key.End);
        Queue.QueueKey(Key.Paste);
        Bare.Step();

        Assert.Equal("Quillmer", field.Text);
    }

    private Node Target(string name, float x) => Probed(name).Sized(40).At(x, 0).Blocking().Under(null);
}
