/*
 * Lays out the interface kit on a single screen, so that one picture shows its buttons, bars,
 * fields, badges and effects together. No player or level is needed, so the harness starts bare.
 * The gallery also checks each visible label, so a kit text that overflows or falls below its
 * smallest size is reported from here.
 */
namespace Quillmere.Testing;

internal static class KitTour
{
    [GalleryTour]
    private static void Parts(Gallery gallery)
    {
        using var game = Harness.Bare();
        // Built as one nested expression, with out variables handing back the labels whose texts
        // are filled in afterwards. The progress bar's value is set separately from its text, and
        // the two have to agree: 0.4 goes with "2 / 5". Nothing is tapped in this tour, so the
        // buttons in the rows get null for their action.
        Kit.Screen(Art.Get("Image/LevelMap/bg_default"),
            Kit.BackButton(() => { }),
            Kit.ScreenTitle("The Kit"),
            Kit.Counter("star", out var stars).At(Anchor.TopRight, -110, Kit.TopBarY),
            Kit.Window("Daily Quests", height: 700, () => { },
            [
                Kit.Note("New quests in 07:42:10").At(0, 268),
                Kit.Card(580, 136).At(0, 165).With(
                    Kit.Medallion(Kit.Icon("trophy")).At(Anchor.Left, 66, 0),
                    Kit.Heading("Finish 5 levels", 28).Aligned(Anchor.Left).At(Anchor.Left, 130, 26),
                    Kit.ProgressBar(264, out var progress).At(-28, -24).Configured(bar => bar.Value = 0.4f),
                    Kit.Amount("coin", out _, "30", size: 26).At(200, 38),
                    Kit.Button(Tone.Go, "Claim", null, 140, 56).At(200, -18)),
                Kit.Row(16,
                    Kit.Button(Tone.Teal, "Go", null, 170, 72),
                    Kit.Button(Tone.Coral, "Stop", null, 170, 72),
                    Kit.Button(Tone.Gold, "Buy", null, 200, 72, "coin")).At(0, 30),
                Kit.Row(16,
                    Kit.Button(Tone.Quiet, "Later", null, 170, 72),
                    Kit.VideoButton("Watch", null, 200, 72).With(Effects.Shine(200, 72)),
                    Kit.Button(Tone.Go, "Done", null, 170, 72).Configured(button => button.Interactable = false)).At(0, -66),
                Kit.Field(out _, "Your name").At(0, -170),
                Kit.Row(20,
                    Kit.Switch().Configured(toggle => toggle.IsOn = true),
                    Kit.Switch(),
                    Kit.Link("A link", null),
                    Kit.Spinner(64, Theme.Teal)).At(0, -270),
            ]).At(0, 130),
            Kit.Row(36,
                Kit.IconButton("bulb", null).With(Kit.PriceTag(out _, "100")),
                Kit.IconButton("gift", null).With(Kit.Badge(out _)),
                Kit.IconButton("trophy", null).With(Kit.Tag(out _, "2D 04:10")),
                Kit.GlyphButton("shuffle", null, 88, Theme.Teal),
                Kit.Tile("Q", 88, Tone.Coral)).At(0, -305),
            Kit.GuideSays("Swipe across the letters to spell a word.", out _).At(0, -505),
            Effects.Burst().At(250, -300),
            Effects.Hand().At(-130, -310)).SetParent(null);
        (stars.Text, progress.Text) = ("486", "2 / 5");
        // Shorter than the gallery's usual 0.6 seconds, so that the picture comes early in the run
        // of the burst added above.
        gallery.Shoot(game, "Kit", afterSeconds: 0.35f);
    }
}
