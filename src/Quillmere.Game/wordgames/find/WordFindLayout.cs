/*
 * Builds the menu page, the sliding panel that holds it beside the game, and the tutorial dialog.
 * Build hands the screen its nodes through fields, which the screen's code then fills, shows and
 * hides. The menu and the tutorial share Demonstration, a looping picture of a word being picked,
 * which needs no game code to run.
 */
namespace Quillmere.Game;

/// <summary>The word-find screen. This file: its menu and its tutorial.</summary>
internal static partial class WordFindLayout
{
    /// <summary>
    /// The game page stands one canvas width to the right, so sliding the panel to -Canvas.Width
    /// brings it into view. The back key only raises a flag, which the screen's Update takes up
    /// while the menu shows.
    /// </summary>
    [Template(HuoDongWordFind.Path)]
    private static Node Build(HuoDongWordFind ui) => Kit.Screen(Art.Get("Image/Scenery/wordfind"),
        ui.move_rect = Node.Group("Move", Menu(ui), Game(ui).At(Canvas.Width, 0)))
        .Having(new BackKey(() => HuoDongWordFind.isBackKey = true));

    /// <summary>
    /// The dialog's own close control and the button both end in BtnClose. It destroys the node,
    /// and OnDestroyed then changes the game's pause state.
    /// </summary>
    [Template(HuoDongWordFindTutorial.Path)]
    private static Node Tutorial(HuoDongWordFindTutorial ui) => Kit.Dialog(TextId.WordFindHowToPlay, height: 600, ui.BtnClose,
    [
        Kit.Well(560, 170).At(0, 135).With(Demonstration("XLAKEBU").At(0, 20)),
        Kit.Body(TextId.WordFindTutorial, width: 540, height: 170).At(0, -50),
        Kit.Button(Tone.Go, TextId.GotIt, ui.BtnClose).Named("GotIt").At(0, -210),
    ]).Having(new BackKey());

    /// <summary>
    /// Both pages have the full canvas size, which the sideways offset in Build relies on.
    /// </summary>
    private static Node Page(string name, params IEnumerable<Node?> children) =>
        Node.Group(name, children).Sized(Canvas.Width, Canvas.Height);

    private static Node Menu(HuoDongWordFind ui)
    {
        ui.kedu_resGo = Template.Of<HuoDongWordFindKeDu>(Mark);
        // The play button and the crown row share one place. SetCurrentUIState shows one or the
        // other, depending on whether the record is full. The bar takes its width from jd_width,
        // by which InitKeDu also places the marks.
        return Page("Menu",
            Kit.Window(TextId.WordFindTitle, height: 860, close: null,
            [
                EventKit.HelpButton(ui.BtnHelpClick),
                EventKit.Countdown(WordGlobal.GetHuoDongWordFindTimeLeft).At(0, 342),
                Node.Group(
                    new Image(Art.Get("Image/Scenery/wordfind")) { Fit = ImageFit.Cover }.Sized(572, 1017).At(0, -130),
                    Demonstration("OFINDSY").At(0, 4)).Sized(572, 220).Clipped(28).At(0, 190),
                Kit.Body(TextId.WordFindInvitation, width: 572, height: 44, size: 27).OnOneLine().At(0, 44),
                Kit.Row(gap: 14, Kit.Note(TextId.WordFindPoints, size: 28), Kit.Amount("find", out ui.itemNum_txt, size: 46)).At(0, -18),
                ui.jd_img = Kit.ProgressBar(HuoDongWordFind.jd_width, height: 32, Tone.Go).At(0, -215),
                ui.btnPlay_go = Kit.Button(Tone.Go, TextId.Play, ui.BtnUIPlay, width: 340, height: 100).Named("Play").At(0, -345)
                    .With(Effects.Shine(340, 100)),
                ui.allWon_go = Kit.Row(gap: 14, Kit.Icon("crown", 64), Kit.Heading(TextId.WordFindAllWon, 32)).At(0, -345).Hidden(),
            ], Tone.Violet).At(0, -30),
            ui.top_tran = Kit.Overlay(Kit.BackButton(ui.BtnUIClose), GoldLayout.Counter(out ui.gold_script, showsSale: true)));
    }

    /// <summary>
    /// Anchored to the bar's left end, so that the X which InitKeDu sets is a distance along the
    /// bar. The tick fills from the left, which lets GotAnim draw it by raising FillAmount from 0
    /// to 1.
    /// </summary>
    private static Node Mark(HuoDongWordFindKeDu ui) => Node.Group("Mark",
        Kit.Plate(5, 52, Theme.PaperLip).At(0, 10),
        Kit.Raised(Tone.Quiet, 92, 108, radius: 22, lip: 4).At(0, 90).With(ui.reward = new HuoDongRewardItem(70).At(0, 6)),
        ui.got_go = Kit.Disc(38, Theme.Leaf).Configured(disc => disc.Border = 3).Named("Got").At(36, 138)
            .With(ui.duihao_img = Kit.Glyph("check", 24, Color.White).Configured(tick => tick.FillMode = FillMode.FromLeft)),
        ui.needText = Kit.Note(size: 26).At(0, -38)).At(Anchor.Left, 0, 0);

    /// <summary>A row of seven letters in which a hand keeps picking out the second to the fifth.</summary>
    private static Box Demonstration(string letters)
    {
        const float pitch = 72;
        const int picked = 4;
        // The left edge of the second letter: its centre is at -2 pitches, and half a pitch less
        // gives -180.
        const float left = -2.5f * pitch;
        var highlight = Kit.Raised(Tone.Teal, pitch, 62, lip: 0).Pivoted(Anchor.Left).At(left, 0);
        // Index 3 is the middle, so seven letters run from -216 to 216. Fewer than five would make
        // Stretch fail, since it colours indexes 1 to 4.
        var labels = letters.Select((letter, index) => Kit.Text(letter.ToString(), 44, Theme.Ink).At((index - 3) * pitch, 0)).ToList();
        var hand = Effects.Finger(84).At(0, -20);
        // The count rests at 1 until 0.4, grows to 4 by 1.6 and stays there until the loop
        // restarts at 3.
        return Kit.Raised(Tone.Paper, 524, 76, lip: 5).With(highlight).With(labels).With(hand)
            .Animated(_ => new Clip("Pick").Track(Stretch, (0.4f, 1), (1.6f, picked)).Lasting(3).Looping());

        void Stretch(float count)
        {
            highlight.Width = count * pitch;
            // The hand keeps 0.35 of a letter behind the highlight's right end. At a count of 4 it
            // is at 82.8, just right of the fifth letter's centre at 72.
            hand.AnchoredX = left + ((count - 0.35f) * pitch);
            for (var index = 1; index <= picked; index++)
            {
                // A letter turns white when the highlight covers more than half of it. At a count
                // of 1.6 the limit is 2.1, so indexes 1 and 2 are white.
                labels[index].Color = index < count + 0.5f ? Color.White : Theme.Ink;
            }
        }
    }
}
