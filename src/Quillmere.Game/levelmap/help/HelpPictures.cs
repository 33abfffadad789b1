/*
 * Draws the illustrations for the help pages from the game's own tiles, icons and effects. Each
 * public method returns a finished node that HelpLayout places over a scenery picture. Swipe and
 * Crossword run looping clips of their own, and the private helpers build the pieces that are
 * repeated: word pills, hint rows and feature badges.
 */
namespace Quillmere.Game;

/// <summary>The illustrations of the help pages: small scenes of the game, made of the game's own parts.</summary>
internal static class HelpPictures
{
    private static readonly Tone Blank = Tone.Paper with { Lip = Theme.Sand };

    /// <summary>A hand that spells a word on the wheel, over and over.</summary>
    public static Node Swipe()
    {
        const string wheel = "LSAKE";
        const string word = "LAKE";
        const float secondsPerLetter = 0.55f;
        // Letters stand 360 / 5 = 72 degrees apart, starting at 90: A, at index 2, stands at 90 -
        // 144 = -54. IndexOf finds the first match, so the letters of the wheel must differ.
        Vector2 PlaceOf(char letter) => Maths.Direction(90 - 360f * wheel.IndexOf(letter) / wheel.Length) * 122;

        var stops = word.Select(PlaceOf).ToArray();
        var line = new Polyline { Thickness = 16, Color = Theme.Coral };
        var lit =
            word.Select(letter => Kit.Raised(Tone.Coral, 92, 92, lip: 0).At(PlaceOf(letter)).With(Kit.Light($"{letter}", 60))).ToArray();
        var hand = Effects.Hand();
        var pill = WordPill("", Tone.Coral, out var spelt).At(0, 208);

        // Sets the whole scene from one number, counted in letters. At 1.5 the hand is halfway
        // from A to K, the line passes L and A, two discs are lit and the pill reads LA.
        void Pose(float along)
        {
            // At the end, along is 3 and both stops of the Lerp are the last one, so the index
            // stays within the array.
            var reached = Math.Min((int)along, stops.Length - 1);
            hand.AnchoredPosition = Vector2.Lerp(stops[reached], stops[Math.Min(reached + 1, stops.Length - 1)], along - reached);
            line.SetPoints([.. stops[..(reached + 1)], hand.AnchoredPosition]);
            // The shift comes after the line is set, so the line still ends on the path while the
            // hand is drawn beside it.
            hand.AnchoredPosition += new Vector2(16, -22);
            spelt.Text = word[..(reached + 1)];
            foreach (var (index, disc) in lit.Index())
            {
                disc.SetActive(index <= reached);
            }
        }

        var dish = Kit.Disc(380, Theme.Paper.WithAlpha(0.92f)).Configured(disc => disc.Shadow = 8).At(0, -50)
            .With(wheel.Select(letter => Kit.Heading($"{letter}", 60).At(PlaceOf(letter)))).With([line, .. lit, hand]);
        var last = stops.Length - 1;
        // Three steps of 0.55 s take the hand from 0.3 s to 1.95 s; the finished word then stays
        // until the loop restarts at 3.6 s.
        return Node.Group(dish, pill)
            .Animated(_ =>
                new Clip("Swipe").Track(Pose, Ease.Linear, (0.3f, 0), (0.3f + last * secondsPerLetter, last)).Lasting(3.6f).Looping());
    }

    /// <summary>A word that has just landed in the grid. Capitals are found; small letters are still hidden.</summary>
    public static Node Crossword()
    {
        const float pitch = 88;
        // A dot leaves the cell empty.
        string[] rows = ["s....", "a..s.", "LAKES", "e..a.", "...l."];
        // Row 2, column 2 is the centre, so the first s lies at (-176, 176). The delay grows by
        // 0.12 s a column, which makes LAKES land from left to right, its last letter at 0.48 s.
        var tiles = rows.Index().SelectMany(row => row.Item.Index().Where(cell => cell.Item != '.').Select(cell =>
            Tile(cell.Item, delay: cell.Index * 0.12f).At((cell.Index - 2) * pitch, (2 - row.Index) * pitch)));
        return Node.Group([.. tiles, Effects.Sparkles(460, 130, rate: 7)]);

        // A small letter yields a bare tile without its letter; a capital gets a coral tile on top
        // that swells to 1.18 and settles within 0.4 s of its delay.
        static Node Tile(char letter, float delay) => Kit.Tile("", 82, Blank).With(char.IsLower(letter) ? null
            : Kit.Tile($"{letter}", 82, Tone.Coral)
                .Animated(tile =>
                    new Clip("Land").Scale(tile, (delay, 1), (delay + 0.18f, 1.18f), (delay + 0.4f, 1)).Lasting(2.4f).Looping()));
    }

    /// <summary>
    /// In the letter strings a space stands for a tile that is still empty, so "TE " shows two
    /// letters and one quiet tile.
    /// </summary>
    public static Node Hints() => Kit.Column(gap: 18,
        Hint(Kit.Glyph("shuffle", color: Theme.Teal), TextId.HelpShuffle, "TEA", Tone.Teal),
        Hint(Kit.Icon("bulb"), TextId.HelpBulb, "T  ", Tone.Gold),
        Hint(Kit.Icon("target"), TextId.HelpTarget, "  A", Tone.Coral),
        Hint(Kit.Icon("bolt"), TextId.HelpBolt, "TE ", Tone.Violet));

    /// <summary>A word on its way into the jar, and the coins that come of it.</summary>
    public static Node BonusWords()
    {
        var trail = new Polyline { Thickness = 10, DotSpacing = 24 };
        // The 21 steps include both ends, 0 and 1. Dividing by 20f matters, since integer division
        // would give 0 for all steps but the last.
        trail.SetPoints(Enumerable.Range(0, 21).Select(step => WordGlobal.Bezier(new(10, 150), new(-120, 140), new(-124, 0), step / 20f)));
        return Node.Group(
            trail,
            WordPill("KALE", Tone.Gold, out _).At(110, 160).Animated(Motion.Bob),
            Effects.Glow(330).At(-124, -90),
            Kit.Icon("jar", 190).At(-124, -90),
            Kit.ProgressBar(190, out var count, height: 36).At(-124, -212).Configured(bar => (bar.Value, count.Text) = (0.8f, "4/5")),
            Kit.Glyph("forward", 56, Color.White).At(18, -96),
            Effects.Rays(270).At(152, -92),
            Kit.Icon("coins_3", 160).At(152, -92),
            Effects.Sparkles(460, 240).At(0, -80));
    }

    public static Node EveryDay() => Node.Group(
        Effects.Glow(420),
        Kit.Picture("Image/Brand/guide_cheer", 255, 340).At(0, -30),
        Feature(Art.Icon("gift"), TextId.MapDailyGift).At(-188, 150),
        Feature(Art.Icon("quest"), TextId.MapDailyQuests).At(188, 150),
        Feature(DailyQuestDataCsv.IconOf(DailyQuestType.CollectDPStar), TextId.MapDailyPuzzle).At(-188, -110),
        Feature(Art.Icon("search"), TextId.MapWordSearch).At(188, -110));

    /// <summary>
    /// The label is handed out so that Swipe can rewrite it as the word grows; BonusWords discards
    /// it.
    /// </summary>
    private static Box WordPill(string word, Tone tone, out Label label) =>
        Kit.Raised(tone, 210, 72, lip: 5).With(label = Kit.Text(word, 44, tone.Text));

    /// <summary>
    /// Trim turns a space into an empty caption, while the tone is chosen from the untrimmed
    /// letter.
    /// </summary>
    private static Box Hint(Image icon, Caption effect, string letters, Tone tone) =>
        Kit.Raised(Tone.Paper, 508, 104, radius: 28, lip: 5).With(
            Kit.Medallion(icon, 84).At(Anchor.Left, 56, 0),
            Kit.Body(effect, 200, 84, size: 26).Aligned(Anchor.Left).At(Anchor.Left, 112, 0),
            Kit.Row(gap: 5, letters.Select(letter => Kit.Tile($"{letter}".Trim(), 50, letter == ' ' ? Tone.Quiet : tone)))
                .At(Anchor.Right, -100, 2));

    private static Box Feature(Sprite icon, Caption name) =>
        Kit.Raised(Tone.Paper, 124, 124, lip: 7).Configured(disc => disc.Shadow = 6)
            .With(Kit.Picture(icon, 86).At(0, 3), Kit.Tag(out _, name, width: 116));
}
