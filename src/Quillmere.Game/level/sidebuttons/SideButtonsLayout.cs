/*
 * Lays out the side tab that offers a video's reward, and puts the daily-quest badge on a button.
 * The nodes are handed to the behaviours that run them: BtnVideoScript slides the tab between InX
 * and OutX and shows one of its two faces, while BtnDailyQuest switches the badge's marks.
 */
namespace Quillmere.Game;

internal static class SideButtonsLayout
{
    public const float InX = -10;
    /// <summary>
    /// The tab is placed by its right edge and is 132 wide, so at 150 its left edge lies 18 beyond
    /// the screen's side.
    /// </summary>
    public const float OutX = 150;

    /// <summary>How far the tab goes when the level's panels slide out.</summary>
    public const float SlidAwayX = 450;

    private static readonly Vector2 TabSize = new(132, 62);

    /// <summary>A child of the level screen, which sets its anchored y and switches it on and off.</summary>
    public static Node VideoButton() => Template.Wire<BtnVideoScript>(ui => Node.Group("SideVideo",
        ui.out_rect_tran = new Button(ui.Click).Named("Offer").Sized(TabSize.X, TabSize.Y).With(
            ui.Gold_tran = Tab(Tone.Violet, "coin", "+" + PlayerInfo.Instance.systemConfig.WatchAdGold).Named("Coins"),
            ui.DengPao_tran = Tab(Tone.Teal, "bulb", TextId.SideButtonFreeHint).Named("FreeBulb").Hidden()))
        .Sized(TabSize.X, TabSize.Y).Pivoted(Anchor.Right).At(Anchor.Right, OutX, MainUILayout.VideoButtonY));

    public static Button WithQuestBadge(Button button)
    {
        // Both marks start hidden, and the badge's Update then shows at most one.
        var badge = new BtnDailyQuest();
        return button.With(
            badge.DailyQuestTips = Kit.Badge(out _).Named("New").Hidden(),
            badge.DailyQuestTipsNum = Kit.Badge(out badge.DailyQuestTipsNum_text, color: Theme.Leaf)
                .Named("Claimable").Hidden()).Having(badge);
    }

    private static Box Tab(Tone tone, string icon, Caption caption) =>
        Kit.Raised(tone, TabSize.X, TabSize.Y).Configured(box => box.Gloss = true).With(
            Kit.Icon(icon, 46).At(-34, 0).Animated(Motion.Wiggle),
            Kit.Light(caption, 27, width: 66).OnOneLine().At(24, 0),
            Kit.Disc(30, Theme.Paper).At(Anchor.TopLeft, 4, -2).With(Kit.Glyph("play", 18, Theme.Violet)));
}
