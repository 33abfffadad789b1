/*
 * Builds the game page and the templates that the game copies while it runs: rows, their letters,
 * flying letters and the letters of found words. Game fills the screen's fields and nests the
 * found-words panel, and Row sets the letter template of its own row. Sizes come from the
 * constants of the row and panel classes, so the drawing agrees with the positions that those
 * classes calculate.
 */
namespace Quillmere.Game;

// The game: rows rise through the view, and found words fall to the panel under it.
internal static partial class WordFindLayout
{
    private const float Pitch = HuoDongWordFind_GameLineItem.base_w;
    private const float PanelWidth = 680;
    /// <summary>
    /// Room for two lines of found words, with 16 left over for the margins.
    /// </summary>
    private const float PanelHeight = (2 * FoundWordsPanel.LineHeight) + 16;
    private const float DiscSize = 74;

    private static Node Game(HuoDongWordFind ui)
    {
        ui.LineItem_resGo = Template.Of<HuoDongWordFind_GameLineItem>(Row);
        ui.wordGet_effresGo = Template.Of<HuoDongWordFindWordGetEff>(Flight);
        ui.View_rect = new Box { Name = "View", Color = Theme.Ink.WithAlpha(0.28f), Radius = 36 }.Clipped(36);
        // The panel's upper edge lies PanelHeight + 24 above the bottom, so the inset of
        // PanelHeight + 40 leaves 16 between it and the view.
        ui.View_rect.Stretched(20, 150, 20, PanelHeight + 40).With(
            ui.Content_rect = new Node("Content").At(Anchor.Bottom, 0, 0),
            ui.upPos_rect = new Node("TopMarker").At(Anchor.Top, 0, 20),
            ui.ready_go = Node.Group("Ready", Effects.Rays(520), ui.ready_txt = Kit.Light(size: 130).Outlined(12, Theme.Violet))
                .Hidden().Animated(Motion.PopIn));
        // The view and the panel share Play_rect, so the room that OnCreated leaves for a banner
        // lifts both. The flights stand outside the clipped view, as a letter has to cross from
        // there to the panel.
        return Page("Game",
            ui.Play_rect = Kit.Overlay(ui.View_rect, Template.Wire(FoundWords, out ui.foundWords)),
            ui.top_gametran = Kit.Overlay(WordGameKit.BarButtons(ui.BtnGameClose, ui.BtnGameSet)).With(
                Kit.Counter("find", out ui.GameAddItemNum_txt).Named("Points").At(Anchor.Top, 0, Kit.TopBarY),
                GoldLayout.Counter(out ui.goldGame_script, showsSale: true),
                ui.timeLeft_bar = Kit.ProgressBar(620, height: 16, track: Theme.Glass).At(Anchor.Top, 14, -126)
                    .With(Kit.Icon("clock", 38).At(Anchor.Left, -16, 0))),
            ui.flights = new Node("Flights"));
    }

    private static Node Row(HuoDongWordFind_GameLineItem ui)
    {
        ui.letterItem_resGo = Template.Of<HuoDongWordFind_GameLetterItem>(Letter);
        // Seven letters of 90 take 630 of the 646, which leaves 8 at either end.
        return Kit.Raised(Tone.Paper, 646, 84, lip: 5)
            .With(ui.selectBg_rect = Kit.Plate(Pitch, 78, Color.Hex(0x9fdde6)).Pivoted(Anchor.Left).Hidden());
    }

    private static Node Letter(HuoDongWordFind_GameLetterItem ui)
    {
        // The clips move and scale this inner node. The outer one gets its place from the row's
        // Init, and a shake of its X would overwrite that place.
        var face = ui.face = Node.Group(
            ui.disc = Kit.Raised(Tone.Teal, DiscSize, DiscSize, lip: 0).Hidden(), ui.text = Kit.Text("", 54, Theme.Ink));
        ui.anim = new ClipPlayer(
            new Clip(HuoDongWordFind_GameLetterItem.TouchClip).Scale(face, (0, 0.85f), (0.09f, 1.18f), (0.2f, 1)),
            new Clip(HuoDongWordFind_GameLetterItem.FailClip).X(face, (0, 0), (0.06f, -9), (0.15f, 9), (0.24f, -6), (0.33f, 4), (0.4f, 0)));
        // The gap is outside the face because one shows when the other is hidden. The node is a
        // full pitch wide, more than the disc, so neighbouring letters leave no dead strip between
        // them.
        return Node.Group(ui.gap = Kit.Disc(18, Theme.Sand), face).Sized(Pitch, HuoDongWordFind.RowPitch).Blocking().Having(ui.anim);
    }

    /// <summary>
    /// Only the inner node flies; the burst stays where the letter left its row. The shrinking ends
    /// at 1, together with the flight.
    /// </summary>
    private static Node Flight(HuoDongWordFindWordGetEff ui) => Node.Group(
        Effects.Burst(70, 8, Theme.Gold),
        ui.flying = Node.Group(
            Effects.Trail(),
            Kit.Raised(Tone.Teal, DiscSize, DiscSize, lip: 0).With(ui.text = Kit.Text("", 54, Color.White))
                .Animated(disc => new Clip("Shrink").Scale(disc, (0.3f, 1), (1, 0.7f)))));

    private static Node FoundWords(FoundWordsPanel ui)
    {
        const float lines = 2 * FoundWordsPanel.LineHeight;
        // The label is the slot's whole node. Init hides just its text, so the node keeps a
        // position for the flight to aim at.
        ui.complete_letterresGo = Template.Of<HuoDongWordFind_GameCompleteLetter>(letter => letter.text = Kit.Text("", 54, Theme.Teal));
        // The thin plate in the middle separates the two lines, and the hint stands on the upper
        // one. Words are clipped to these two lines, and their container starts half a line down,
        // at the centre of the first.
        return Kit.Panel(PanelWidth, PanelHeight, radius: 34).Named("FoundWords").At(Anchor.Bottom, 0, (PanelHeight / 2) + 24).With(
            Kit.Plate(PanelWidth - 70, 3, Theme.Sand),
            ui.emptyNote = Kit.Note(TextId.WordFindPanelHint, size: 28).At(0, FoundWordsPanel.LineHeight / 2),
            Node.Group(Node.Group(ui.Content_complete = new Node("Words")).At(Anchor.TopLeft, -10, -FoundWordsPanel.LineHeight / 2))
                .Sized(PanelWidth, lines).Clipped());
    }
}
