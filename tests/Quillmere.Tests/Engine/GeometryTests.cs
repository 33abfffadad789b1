/*
 * Checks layout and measures on a bare stage: node transforms, rows, line breaks, markup and
 * broken pictures.
 */
namespace Quillmere.Tests.Engine;

public sealed class GeometryTests : StageTest
{
    [Fact]
    public void ReparentingCanKeepANodeWhereItIs()
    {
        var child = new Node().Sized(20).At(Anchor.TopRight, 0, 0);
        // The child sits at (64, 32) from its parent's centre; doubled and turned by 90 degrees
        // that is (-64, 128), and at 128 canvas units to one world unit (-0.5, 1).
        Node.Group(child).Sized(128, 64).Scaled(2).Rotated(90).Under(null);
        var elsewhere = new Node().Sized(300).At(-40, 70).Scaled(0.5f).Under(null);
        Assert.Equal(new(-0.5f, 1), child.Position);

        child.SetParent(elsewhere, keepWorldPosition: true);

        Assert.Equal((new Vector2(-0.5f, 1), new Vector2(2), 90), (child.Position, child.WorldScale, child.WorldRotation));
    }

    [Fact]
    public void ARowClosesTheGapOfAHiddenChild()
    {
        var row = new Row(gap: 10).With(new Node().Sized(100), new Node().Sized(100), new Node().Sized(100)).Under(null);

        row.Children[1].SetActive(false);
        Bare.Step();

        // Two children of 100 and one gap of 10 remain: the row runs from -105 to 105, so their
        // centres are at -55 and 55.
        Assert.Equal((210, -55, 55), (row.Width, row.Children[0].CanvasPosition.X, row.Children[2].CanvasPosition.X));
    }

    [Fact]
    public void CentredLinesAreBalancedAndOthersAreFilled()
    {
        const string text = "mere mere mere mere";
        // The width used below fits three words. Centred text breaks two and two, so its widest
        // line is two words; left-aligned text fills three and leaves one.
        var (two, three) = (new Label("mere mere").TextSize.X, new Label("mere mere mere").TextSize.X);

        Assert.Equal(two, new Label(text).Sized(three + 10, 0).TextSize.X, tolerance: 0.1);
        Assert.Equal(three, new Label(text).Sized(three + 10, 0).Aligned(Anchor.Left).TextSize.X, tolerance: 0.1);
    }

    [Fact]
    public void TagsAreMarkupOnlyWhereThatIsAskedFor()
    {
        const string tagged = "<color=#ff0000>red</color>";

        Assert.Equal(new Label("red").TextSize, new Label(tagged).WithMarkup().TextSize);
        Assert.True(new Label(tagged).TextSize.X > 4 * new Label("red").TextSize.X);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Not found</html>")]
    [InlineData("<svg width=")]
    [InlineData("\u0089PNG\r\n\u001a\n\0\0")]
    public void AnUndecodablePictureIsATinyPlaceholder(string content)
    {
        // Latin-1 turns a character into one byte, so the PNG signature keeps its first byte 0x89;
        // UTF-8 would make two of it.
        var sprite = Sprite.FromBytes("broken", System.Text.Encoding.Latin1.GetBytes(content));
        new Image(sprite).Under(null);
        Bare.PixelAt(Vector2.Zero);

        Assert.InRange(Math.Max(sprite.Size.X, sprite.Size.Y), 1, 10);
    }
}
