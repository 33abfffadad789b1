namespace Quillmere.Game;

// Things to press, and the small marks that go with them.
public static partial class Kit
{
    public static PillButton Button(
        Tone tone, Caption caption, Action? clicked, float width = 260, float height = 88, string? icon = null) =>
        new(tone, caption, clicked, width, height, icon is null ? null : Icon(icon));

    /// <summary>The button for whatever plays a video.</summary>
    public static PillButton VideoButton(Caption caption, Action? clicked, float width = 300, float height = 88) =>
        new(Tone.Violet, caption, clicked, width, height, Glyph("play", color: Color.White).Scaled(0.8f));

    /// <summary>The large button that offers coins for a video, on a screen that has just rewarded the player.</summary>
    public static Box VideoOffer(out Label coins) => Raised(Tone.Violet, 460, 112, lip: 8).Configured(face => face.Gloss = true).With(
        Glyph("play", 52, Color.White).At(Anchor.Left, 74, 0),
        Light(TextId.VideoButtonTop, 32, width: 300).OnOneLine().At(24, 21),
        Row(gap: 10, Light(TextId.VideoButtonBottom, 32), Amount("coin", out coins, size: 34, color: Color.White)).At(24, -21));

    /// <summary>A paper disc with a picture on it. Give it a <see cref="Badge"/> or a <see cref="Tag"/> with <c>With</c>.</summary>
    public static Button RoundButton(Node picture, Action? clicked, float size = 88) =>
        new Button(clicked).Sized(size).With(Raised(Tone.Paper, size, size, lip: size / 14).Configured(box => box.Shadow = 5), picture);

    public static Button IconButton(string icon, Action? clicked, float size = 88) =>
        RoundButton(Icon(icon, size * 0.66f).Named("Icon"), clicked, size);

    public static Button GlyphButton(string glyph, Action? clicked, float size = 66, Color? color = null) =>
        RoundButton(Glyph(glyph, size * 0.52f, color).Named("Icon"), clicked, size);

    /// <summary>Makes any look clickable, at the look's size.</summary>
    public static Button Tappable(Node look, Action? clicked) => new Button(clicked).Sized(look.Width, look.Height).With(look);

    /// <summary>Underlined words that can be clicked.</summary>
    public static Button Link(Caption caption, Action? clicked, float size = 26, Color? color = null)
    {
        var label = Text(caption, size, color ?? Theme.Teal);
        return new Button(clicked).Sized(label.Width + 24, size * 2).With(label, Plate(label.Width, 2, label.Color).At(0, -size * 0.62f));
    }

    /// <summary>A coral dot with a count or a mark, on the top right corner of its parent.</summary>
    public static Box Badge(out Label label, string text = "!", Color? color = null) =>
        Disc(36, color ?? Theme.Coral).Named("Badge").Configured(box => box.Border = 2.5f).At(Anchor.TopRight, -10, -10)
            .With(label = Text(text, 21, Color.White, 30).OnOneLine().Configured(text => text.MinFontSize = 16));

    /// <summary>A dark pill under a round button: a caption, a countdown, or a price with its icon.</summary>
    public static Box Tag(out Label label, Caption text = default, float width = 100, string? icon = null)
    {
        label = Text(text, 21, Color.White).OnOneLine();
        label.MaxWidth = width - (icon is null ? 12 : 38);
        return Plate(width, 32, Theme.Ink).Named("Tag").At(Anchor.Bottom, 0, -10).With(Row(5, icon is null ? null : Icon(icon, 24), label));
    }

    public static Box PriceTag(out Label price, string text = "") => Tag(out price, text, width: 90, icon: "coin");

    /// <summary>An icon and a number side by side, on paper unless a colour is given.</summary>
    public static Row Amount(string icon, out Label amount, string text = "", float size = 30, Color? color = null) =>
        Row(size * 0.25f, Icon(icon, size * 1.2f).Named("Icon"), amount = Text(text, size, color ?? Theme.Ink));

    /// <summary>A translucent pill with an icon and a number, for the top bar.</summary>
    public static Box Counter(string icon, out Label amount, float width = 170) =>
        Plate(width, 56, Theme.Glass).With(
            Icon(icon, 50).Named("Icon").At(Anchor.Left, 30, 0),
            amount = Text("", 30, Color.White, width - 76).OnOneLine().At(22, 0));

    public static Slider ProgressBar(float width, float height = 30, Tone? tone = null, Color? track = null) =>
        new Slider(Plate(0, 0, track ?? Theme.Sand), Raised(tone ?? Tone.Gold, 0, 0, lip: 0)).Sized(width, height);

    /// <summary>A bar with words on it, such as "3 / 8".</summary>
    public static Slider ProgressBar(float width, out Label label, float height = 30, Tone? tone = null) =>
        ProgressBar(width, height, tone).With(label = Text("", Math.Max(21, height * 0.62f), Theme.Ink));

    public static Toggle Switch(Action<bool>? changed = null)
    {
        const float travel = 24;
        var track = Plate(104, 56, Theme.PaperLip);
        var knob = Disc(44, Color.White).Configured(box => box.Shadow = 2).At(-travel, 0);
        var toggle = new Toggle().Sized(120, 72).With(track, knob);
        toggle.Changed += changed;
        toggle.Shown += isOn =>
        {
            track.ColorTo(isOn ? Theme.Leaf : Theme.PaperLip, 0.12f).Unscaled();
            knob.SlideXTo(isOn ? travel : -travel, 0.12f).Unscaled();
        };
        return toggle;
    }

    /// <summary>A white box to type in.</summary>
    public static Box Field(out TextField field, Caption placeholder, float width = 520, float height = 76, bool multiline = false)
    {
        var inset = multiline ? 18 : 4;
        field = new TextField(Text("", 28, Theme.Ink), Text(placeholder, 28, Theme.SoftInk.WithAlpha(0.75f)), multiline);
        return Plate(width, height, Color.White, radius: 20).Configured(box => (box.Border, box.BorderColor) = (3, Theme.Sand))
            .With(field.Stretched(22, inset, 22, inset));
    }

    /// <summary>A ring of dots. It stands still unless it is given <see cref="Motion.Spin"/>.</summary>
    public static Node Spinner(float size = 84, Color? color = null)
    {
        const int dots = 8;
        return Node.Group("Spinner", Enumerable.Range(0, dots).Select(dot =>
            Disc(size * (0.22f - dot * 0.014f), (color ?? Color.White).WithAlpha(1 - dot * 0.1f))
                .At(Maths.Direction(360f * dot / dots) * size * 0.4f)))
            .Sized(size);
    }
}
