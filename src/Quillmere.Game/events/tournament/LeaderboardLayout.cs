/*
 * Builds the tournament window and its rows, and holds the measures that place them. Build fills
 * the window's fields while it makes the nodes, and hands over Row as the template for a
 * HuoDongTournamentUIItem. While the window is open, that item calls EndListAbovePinnedRow and
 * CupPlate to fit the view and the cup plate to what it shows. The heights depend on each other:
 * the pinned slot, the shortened view and the row step agree only as long as they are changed
 * together.
 */
namespace Quillmere.Game;

/// <summary>The tournament's leaderboard, before the castle at dusk.</summary>
internal static class LeaderboardLayout
{
    private const float RowWidth = 620;
    private const float RowHeight = 116;
    /// <summary>
    /// With rows 116 high, this step leaves a gap of 16 between neighbours.
    /// </summary>
    private const float RowStep = 132;
    private const int FirstWideCupCount = 1000;
    private const float ListHeight = 700;

    /// <summary>The middle of the pinned row above the list's foot: it takes the fifth row's place, below four whole rows.</summary>
    private const float PinnedY = 98;

    /// <summary>Where the list is cut off while the player's row is pinned, so that no row shows under it.</summary>
    private const float PinnedListHeight = ListHeight - PinnedY - (RowHeight / 2);

    private static readonly Tone OwnRow = new(Color.Hex(0xfff0b8), Color.Hex(0xffe08a), Color.Hex(0xe2b24a), Theme.Ink);

    /// <summary>
    /// Ranks start at 1 and heights run downward: rank 1 lies at -74 and rank 5 at -602. The pinned
    /// slot is also 700 - 98 = 602 below the top, so in an unscrolled list it matches the fifth
    /// place.
    /// </summary>
    public static float RowY(int rank) => 58 - (RowStep * rank);

    /// <summary>
    /// Five rows need 680: the fifth is centred at 602 and ends at 660, which leaves 20 beneath it.
    /// </summary>
    public static float HeightOf(int rows) => (RowStep * rows) + 20;

    /// <summary>Ends the list's view above the pinned row while it is pinned.</summary>
    public static void EndListAbovePinnedRow(HuoDongTournamentUI ui, bool isPinned)
    {
        // The pinned height is 700 - 98 - 58 = 544, the upper edge of the pinned row. The fourth
        // row ends at 528, so it stays whole.
        var height = isPinned ? PinnedListHeight : ListHeight;
        // The player's row asks for this every frame, so the height is written only when it
        // differs. Exact comparison works because both values are constants.
        if (ui.view_rectTran.Height != height)
        {
            ui.view_rectTran.Height = height;
        }
    }

    /// <summary>The width of a row's cup plate, and the middle of the number on it.</summary>
    public static (float Width, float NumberX) CupPlate(int cups) => cups < FirstWideCupCount ? (90, 52) : (105, 59);

    [Template(HuoDongTournamentUI.Path)]
    private static Node Build(HuoDongTournamentUI ui)
    {
        ui.item_go = Template.Of<HuoDongTournamentUIItem>(Row);
        // The play button and the result bar take nearly the same place at the foot and both start
        // hidden, so showing both at once would make them overlap.
        return Kit.Screen(Art.Get("Image/Scenery/tournament"),
            TournamentLayouts.Trophy(116).At(0, 500),
            Kit.BackButton(ui.BtnCloseClick).Named("Close"),
            Kit.Counter("rank", out ui.rank_txt, width: 150).Named("Rank").At(Anchor.TopRight, -100, Kit.TopBarY),
            Kit.Panel(672, 880).At(0, -50).With(
                EventKit.TimePill(out ui.time_txt).Tinted(Tone.Violet.Lip).At(0, 358),
                ui.des_txt = Kit.Note(width: 600, size: 26).OnOneLine().At(0, 306),
                List(ui).At(0, -72),
                Kit.Ribbon(TextId.TournamentTitle, out _, Tone.Violet).At(Anchor.Top, 0, 2)),
            ui.BtnPlay_go = Kit.Button(Tone.Go, TextId.Play, ui.BtnPlayClick, width: 320, height: 92).Named("Play").At(0, -564).Hidden(),
            ui.finished_go = Result(ui).At(0, -568).Hidden())
            .Animated(Motion.FadeIn).Having(new BackKey(), new BannerCover());
    }

    /// <summary>
    /// View is pivoted at its top, so a smaller height takes rows away from the foot. The
    /// ScrollView inside keeps its full height, and Pinned is a sibling of View, so the cut does
    /// not clip the pinned row.
    /// </summary>
    private static Box List(HuoDongTournamentUI ui) => Kit.Well(RowWidth + 24, ListHeight).With(
        ui.view_rectTran = new Node("View").Sized(RowWidth + 24, ListHeight).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Clipped().With(
            new ScrollView(ui.content_rectTran = new Node("Rows").Sized(RowWidth, 0))
                .Sized(RowWidth + 24, ListHeight).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Clipped(24)),
        ui.myItem_rectTran = new Node("Pinned").At(Anchor.Bottom, 0, PinnedY),
        ui.JiaZai_go = Kit.Spinner(color: Theme.Violet).Animated(Motion.Spin(1)),
        ui.empty_go = Node.Group(
            Kit.Picture("Image/Brand/guide", 195, 260).At(0, 130),
            Kit.Body(TextId.TournamentEmpty, width: 420).Tinted(Theme.SoftInk).At(0, -70)).Hidden());

    /// <summary>
    /// RankPrize hides just itself when a rank wins no coins; reward_go also holds the caption, so
    /// that the two can be hidden together.
    /// </summary>
    private static Box Result(HuoDongTournamentUI ui) => Kit.Raised(Tone.Violet, 672, 104, radius: 36).Named("Finished").With(Kit.Row(56,
        Kit.Row(16, Kit.Light(TextId.TournamentYourRank, 30), ui.finished_rankNumTxt = Kit.Light(size: 56).Tinted(Theme.Gold)),
        ui.reward_go = Kit.Row(16, Kit.Light(TextId.TournamentYourPrize, 30), ui.finished_prize = new RankPrize(72, Color.White))));

    private static Button Row(HuoDongTournamentUIItem ui)
    {
        // Takes the place of the field's gold default, and must be set before Init applies the
        // tone to the player's row.
        ui.my_bgTone = OwnRow;
        // The order is that of the ranks, as ShowRank picks the icon at rank - 1.
        ui.rankIcons = [Art.Icon("medal_gold"), Art.Icon("medal_silver"), Art.Icon("medal_bronze")];
        // Medal and number share one spot, which works because ShowRank empties the number when
        // there is a medal. In the name's row, 250 for the longest name, 8 of spacing and 28 for
        // the pencil make 286, within the 292 at which it is clipped.
        return Kit.Tappable(ui.bg_img = Kit.Card(RowWidth, RowHeight).With(
            ui.RankNumIcon = Kit.Picture(sprite: null, 76).At(Anchor.Left, 52, 0),
            ui.otherNum_num = Kit.Text("", 36, Theme.SoftInk, 80).OnOneLine().At(Anchor.Left, 52, 0),
            ui.head_up_img = Kit.Disc(94, Color.White).Configured(frame => frame.Shadow = 3).At(Anchor.Left, 146, 0).With(
                Node.Group(ui.head_icon = Kit.Picture(sprite: null, 84).Named("Avatar")).Sized(84).Clipped(42),
                ui.vip_go = Kit.Icon("crown", 42).Named("Vip").At(-32, 38).Rotated(28)),
            Kit.Row(8,
                ui.name_txt = Kit.Heading(size: 30).Named("Name").Configured(name => name.MaxWidth = 250),
                ui.edit_go = Kit.Glyph("edit", 28, Tone.Gold.Text).Hidden())
                .Configured(row => row.Alignment = Anchor.Left).Sized(292, 44).Clipped().Pivoted(Anchor.Left).At(Anchor.Left, 210, 24),
            ui.jiangbei_bg = Kit.Plate(90, 36, Tone.Violet.Lip).Pivoted(Anchor.Left).At(Anchor.Left, 224, -24).With(
                Kit.Icon("trophy", 42).At(Anchor.Left, 4, 1),
                ui.jiangbei_num_txt = Kit.Text("", 24, Color.White, 76).OnOneLine().Named("Cups").At(Anchor.Left, 52, 0)),
            ui.prize = new RankPrize(84).At(Anchor.Right, -62, 0)), ui.BtnClick);
    }
}
