namespace Quillmere.Game;

/// <summary>The parts that every screen is made of. This file: text, pictures, surfaces and arrangement.</summary>
public static partial class Kit
{
    /// <summary>Text of any colour. With a width it wraps; with a height too, it shrinks to fit.</summary>
    public static Label Text(Caption text, float size, Color color, float width = 0, float height = 0) =>
        new Label(text.ToString(), size).Tinted(color).Sized(width, height);

    /// <summary>One strong line of ink on paper.</summary>
    public static Label Heading(Caption text = default, float size = 36, float width = 0) => Text(text, size, Theme.Ink, width).OnOneLine();

    /// <summary>Running text on paper.</summary>
    public static Label Body(Caption text = default, float width = 520, float height = 0, float size = 32) =>
        Text(text, size, Theme.Ink, width, height);

    /// <summary>A quiet aside on paper.</summary>
    public static Label Note(Caption text = default, float width = 0, float size = 24) => Text(text, size, Theme.SoftInk, width);

    /// <summary>White text for scenery, shades and coloured faces.</summary>
    public static Label Light(Caption text = default, float size = 36, float width = 0, float height = 0) =>
        Text(text, size, Color.White, width, height).Shadowed(Math.Max(2, size / 16));

    /// <summary>A picture that keeps its shape inside the given size, or has its natural size.</summary>
    public static Image Picture(Sprite? sprite, float width = 0, float height = 0)
    {
        var image = new Image(sprite) { Fit = ImageFit.Contain };
        return width > 0 ? image.Sized(width, height > 0 ? height : width) : image;
    }

    public static Image Picture(string path, float width = 0, float height = 0) => Picture(Art.Get(path), width, height);

    public static Image Icon(string name, float size = 64) => Picture(Art.Icon(name), size);

    public static Image Glyph(string name, float size = 36, Color? color = null) =>
        Picture(Art.Glyph(name), size).Tinted(color ?? Theme.Ink);

    /// <summary>A picture that fills the screen and the window's margins.</summary>
    public static Image Scenery(Sprite? sprite) => new Image(sprite) { Fit = ImageFit.Cover, IsBackdrop = true }.Stretched();

    /// <summary>A flat rounded rectangle; without a radius, a pill.</summary>
    public static Box Plate(float width, float height, Color color, float radius = Box.Round) =>
        new Box { Color = color, Radius = radius }.Sized(width, height);

    public static Box Disc(float size, Color color) => Plate(size, size, color);

    /// <summary>A face with a lip under it; without a radius, a pill.</summary>
    public static Box Raised(Tone tone, float width, float height, float radius = Box.Round, float lip = 6) =>
        new Box { Radius = radius, Lip = lip }.Sized(width, height).Configured(tone.ApplyTo);

    /// <summary>A sheet of paper. It stops the pointer.</summary>
    public static Box Panel(float width, float height, float radius = 44) =>
        Raised(Tone.Paper, width, height, radius, lip: radius > 30 ? 10 : 6).Configured(box => box.Shadow = 10).Blocking();

    /// <summary>A white card on a panel: a row of a list, an offer.</summary>
    public static Box Card(float width, float height) =>
        new Box { Radius = 28, Lip = 4, LipColor = Theme.Sand }.Sized(width, height);

    /// <summary>A sunken area on a panel.</summary>
    public static Box Well(float width, float height) => Plate(width, height, Theme.Sand.WithAlpha(0.55f), radius: 24);

    /// <summary>A picture on a cream disc, as at the head of a row.</summary>
    public static Box Medallion(Image picture, float size = 92) => Disc(size, Theme.Cream).With(picture.Sized(size * 0.68f));

    /// <summary>A lettered tile, as in the crossword.</summary>
    public static Box Tile(string letter, float size, Tone tone) =>
        Raised(tone, size, size, size * 0.16f, lip: size * 0.06f).With(Text(letter, size * 0.64f, tone.Text));

    /// <summary>A speech bubble whose tail is on the side given by an anchor, such as <see cref="Anchor.Bottom"/>.</summary>
    public static Box Bubble(float width, float height, Vector2 tail, Color? color = null) =>
        Plate(width, height, color ?? Theme.Paper, radius: Math.Min(28, height / 2)).Configured(box => box.Shadow = 6)
            .With(Plate(26, 26, color ?? Theme.Paper, radius: 5).Named("Tail").At(tail, 0, 0).Rotated(45));

    public static Row Row(float gap, params IEnumerable<Node?> children) => new Row(gap).With(children);

    public static Column Column(float gap, params IEnumerable<Node?> children) => new Column(gap).With(children);

    /// <summary>A vertical list that scrolls. Add its rows to <paramref name="rows"/>.</summary>
    public static ScrollView List(float width, float height, out Column rows, float gap = 16) =>
        new ScrollView(rows = new Column(gap) { Padding = new(0, 8) }).Sized(width, height);
}
