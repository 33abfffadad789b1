/*
 * Builds the sun event's node trees and hands their parts to the behaviours that drive them.
 * Window joins the scenery, the climbing sun and Panel; Panel holds the bar from Bar, whose marks
 * come from Mark, and along the way these fill in the fields of HuoDongSunUI and HuoDongSunUIKeDu.
 * HuoDongSunUI.OnCreated uses those fields straight away, so they must be set by the time it runs.
 */
namespace Quillmere.Game;

/// <summary>The sun event: a window over which the sun climbs as the total grows, and the small suns of its levels.</summary>
internal static class SunLayout
{
    /// <summary>
    /// HuoDongSunUI.InitKeDu pairs marks with rewards, so a fifth reward would get no mark.
    /// </summary>
    private const int MarkCount = 4;
    private const float LowSunY = 305;
    private const float HighSunY = 385;

    private static readonly Tone Amber = new(Color.Hex(0xffa94d), Color.Hex(0xf5762e), Color.Hex(0xbf5118), Color.White);

    [Template(HuoDongSunUI.Path)]
    private static Node Window(HuoDongSunUI ui)
    {
        var sun = Node.Group(Effects.Glow(640), Sun().Sized(340));
        // SetJinDu passes the bar's value here: a share of 0.5 puts the sun at 305 + 0.5 * 80 =
        // 345.
        ui.raiseSun = share => sun.AnchoredY = float.Lerp(LowSunY, HighSunY, share);
        // The scenery stays outside Main because InAnim hides it while Main slides in.
        return Kit.Overlay(
            ui.bg_go = Kit.Scenery(Art.Get("Image/Scenery/sun")),
            ui.main_rect = Node.Group("Main", sun, Cloud(-205, 255, 1), Cloud(215, 248, 0.85f), Panel(ui).At(0, -150)),
            GoldLayout.Counter(out ui.gold_script, showsSale: true))
            .Blocking().Having(new BackKey(() => HuoDongSunUI.isBtnCloseClick = true), new BannerCover());
    }

    [Template(HuoDongSunMainItem.Path)]
    private static Node Marker(HuoDongSunMainItem ui) => Node.Group(ui.trail = Effects.Trail(Theme.Gold), Sun().Stretched(2));

    private static Box Panel(HuoDongSunUI ui) => Kit.Window(TextId.SunTitle, height: 720, ui.BtnCloseClick,
    [
        EventKit.Countdown(WordGlobal.GetHuoDongSunTimeLeft).At(0, 272),
        Kit.Body(TextId.SunDescription, width: 560, height: 90, size: 29).At(0, 190),
        Kit.Well(628, 316).At(0, -24),
        Kit.Row(gap: 10, Kit.Picture("Image/HuoDong/collection-activities_sun", 68), ui.SunNum_text = Kit.Heading(size: 50).Named("Total"))
            .At(0, 88),
        Bar(ui).At(-6, -102),
        ui.playBtn_go = Kit.Button(Tone.Go, TextId.Play, ui.BtnPlayClick, 340, 100).Named("Play").At(0, -264),
        ui.complete_go = Kit.Row(gap: 12, Kit.Icon("check", 60), Kit.Text(TextId.SunComplete, 34, Tone.Go.Lip)).At(0, -264),
    ], Amber, width: 672);

    private static Node Bar(HuoDongSunUI ui)
    {
        // The array must exist before the marks are built, since each is written into its slot.
        // They start hidden at the bar's left end; InitKeDu places and shows those that have a
        // reward.
        ui.kedu = new HuoDongSunUIKeDu[MarkCount];
        return Node.Group("Bar",
        [
            ui.Jindu_up = Kit.ProgressBar(HuoDongSunUI.jd_width, 34, Amber, Theme.PaperLip),
            .. Enumerable.Range(0, MarkCount).Select(index => Template.Wire(Mark, out ui.kedu[index]).At(Anchor.Left, 0, 0).Hidden()),
        ]).Sized(HuoDongSunUI.jd_width, 34);
    }

    private static Node Mark(HuoDongSunUIKeDu ui) => Node.Group("Mark",
        Kit.Bubble(92, 104, Anchor.Bottom).At(0, 88).With(
            ui.reward = new HuoDongRewardItem(62).At(0, 16)
                .Configured(reward => reward.num.Tinted(Theme.Ink).Outlined(0, Theme.Ink).At(0, -15).FontSize = 26),
            ui.got_go = Node.Group("Reached", ui.duihao_img = Kit.Icon("check", 44).Configured(tick => tick.FillMode = FillMode.Clockwise))
                .At(Anchor.TopRight, -10, -8),
            ui.burst_go = Effects.Burst(110).Hidden()),
        Kit.Disc(16, Color.White),
        ui.needText = Kit.Heading(size: 28).At(0, -44));

    private static Node Sun() => Node.Group("Sun",
        Kit.Picture("Image/Sun/rays").Stretched().Animated(Motion.Spin(18)),
        Kit.Picture("Image/Sun/face").Stretched());

    /// <summary>
    /// The last key equals the first, so the loop does not jump: a cloud at -205 drifts out to
    /// -221.4 and back.
    /// </summary>
    private static Image Cloud(float x, float y, float scale) => Kit.Picture("Image/Sun/cloud").Scaled(scale).At(x, y)
        .Animated(cloud => new Clip("Drift").X(cloud, (0, x), (3, x * 1.08f), (6, x)).Looping());
}
