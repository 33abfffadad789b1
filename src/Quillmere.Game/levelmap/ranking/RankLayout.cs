/*
 * Builds the node trees of the ranking screen and of a single row, each under the Path of its
 * script. The templates write the nodes they make into the script's public fields, which are null
 * until then, so RankUIScript and RankUIIPlayerItem can fill them only after the build. The screen
 * holds two windows in one overlay, the standings and a hidden explanation, and BtnReward switches
 * from the first to the second.
 */
namespace Quillmere.Game;

internal static class RankLayout
{
    /// <summary>
    /// RankUIScript shows the note for lists up to this length. Three rows of 143 take 429 of the
    /// list's 870, which leaves the lower half to the note.
    /// </summary>
    public const int RowsAboveNote = 3;

    private const float RowWidth = 580;

    [Template(RankUIScript.Path)]
    private static Node Build(RankUIScript ui) => Kit.Overlay(
        Kit.Shade(),
        ui.m_ObjRank = Kit.Window(TextId.RankTitle, height: 1090, ui.BtnRankClose,
        [
            ui.WoridRankTrans = Standings(ui),
            ui.TipsObj = Node.Group("NoConnection",
                Kit.Picture("Image/Brand/guide_sad", 225, 300).At(0, 40),
                Kit.Body(TextId.NoNetwork, width: 460).At(0, -190)).Hidden(),
        ]).At(0, -20),
        ui.m_ObjReward = Kit.Window(TextId.RankAboutTitle, height: 620, ui.BtnRewardClose,
        [
            Effects.Glow(360).At(0, 130),
            Kit.Icon("medal_silver", 120).At(-150, 110).Rotated(12),
            Kit.Icon("medal_bronze", 120).At(150, 110).Rotated(-12),
            Kit.Icon("medal_gold", 170).At(0, 135),
            Kit.Body(TextId.RankAbout, height: 190, size: 30).At(0, -60),
            Kit.Button(Tone.Go, TextId.Ok, ui.BtnRewardClose).Named("Done").At(0, -220),
        ]).Hidden()).Having(new BackKey(ui.BtnRankClose));

    /// <summary>
    /// The column inside the scroll view becomes WordTransRoot, whose AnchoredY RankUIScript reads
    /// as the scroll position and changes when it turns a page.
    /// </summary>
    private static Node Standings(RankUIScript ui) => Node.Group("World",
        Kit.Well(RowWidth, 120).At(0, 418).With(
            Kit.Icon("rank", 92).At(Anchor.Left, 68, 0),
            ui.MyRankText = Kit.Heading(size: 34, width: 350).Named("MyRank").Aligned(Anchor.Left).At(Anchor.Left, 136, 20),
            ui.RemainingTimeText = Kit.Note().WithMarkup().Aligned(Anchor.Left).At(Anchor.Left, 137, -24),
            Kit.GlyphButton("question", ui.BtnReward, size: 58, Theme.Teal).Named("About").At(Anchor.Right, -52, 2)),
        ui.FewPlayersNote = Kit.GuideSays(TextId.RankFewPlayers, out _, Color.White).Scaled(0.88f).At(0, -290).Hidden(),
        new ScrollView(ui.WordTransRoot = new Column()) { WheelSensitivity = 1.6f }.Named("List").Sized(RowWidth + 20, 870).At(0, -86));

    /// <summary>
    /// The card is 17 lower than the row, which leaves a gap between cards while the row keeps the
    /// full itemHeight that the paging arithmetic counts with. Medal and number share one place, as
    /// SetInfo fills only one of them.
    /// </summary>
    [Template(RankUIIPlayerItem.Path)]
    private static Node Row(RankUIIPlayerItem ui) => Node.Group(
        ui.Card = Kit.Card(RowWidth, RankUIScript.itemHeight - 17).With(
            ui.Medal = Kit.Picture((Sprite?)null, 76).At(Anchor.Left, 58, 0),
            ui.m_TextRankNum = Kit.Text("", 36, Theme.SoftInk, width: 84).OnOneLine().At(Anchor.Left, 58, 0),
            Kit.Disc(96, Theme.Sand).At(Anchor.Left, 158, 0)
                .With(Node.Group(ui.HeadIconImg = Kit.Icon("profile", 88)).Sized(88).Clipped(44)),
            Node.Group(ui.PlayerNameText = Kit.Heading(size: 30, width: 330).Aligned(Anchor.Left).At(Anchor.Left, 0, 0))
                .Sized(334, 50).Clipped().Pivoted(Anchor.Left).At(Anchor.Left, 226, 24),
            Kit.Icon("star", 36).At(Anchor.Left, 244, -24),
            ui.PlayerScoreNumText = Kit.Text("", 28, Theme.Teal).Aligned(Anchor.Left).At(Anchor.Left, 270, -24),
            ui.SendBtnObj = Kit.IconButton("gift", ui.BtnSendClick, size: 56).Named("SendGift").At(Anchor.Right, -46, -24).Hidden()))
        .Sized(RowWidth, RankUIScript.itemHeight);
}
