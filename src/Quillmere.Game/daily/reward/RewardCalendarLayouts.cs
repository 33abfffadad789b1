/*
 * Builds the cards and windows of the reward calendars: the card of the seven-day table, the
 * four-week calendar with its claimed panel, and the calendar's day card. Each template stores its
 * nodes in the fields of the behaviour passed in, which drives them from then on. The reward slots
 * all come from DailyRewardLayout.Slot, at sizes from 72 to 160.
 */
namespace Quillmere.Game;

internal static class RewardCalendarLayouts
{
    /// <summary>
    /// One entry a day, seven to a row, 28 in all. The last entry of each row joins two rewards
    /// with a comma, as in "3_30,2_1001_1"; a day card has just two slots, First and Second.
    /// </summary>
    private static readonly string[] FourWeeks =
    [
        "3_10", "3_15", "2_1001_1", "3_20", "1_1001_50_15", "3_25", "3_30,2_1001_1",
        "3_15", "3_20", "2_1002_1", "3_25", "1_1002_50_15", "3_30", "3_40,2_1002_1",
        "3_20", "3_25", "2_1001_2", "3_30", "1_1003_50_15", "3_35", "3_50,2_1003_1",
        "3_25", "3_30", "2_1002_2", "3_35", "1_1001_50_30", "3_40", "3_100,1_1003_50_60",
    ];

    /// <summary>
    /// The whole card takes the tap, and BtnClick ignores it unless the day is claimable. The tick
    /// needs a fill mode because BtnClick runs its FillAmount from 0 to 1.
    /// </summary>
    [Template(DailyRewardItem_New.Path)]
    private static Node WeekCard(DailyRewardItem_New card) => Kit.Tappable(
        (card.bg_img = Kit.Raised(Tone.Paper, 132, 190, radius: 24)).With(
            card.day_text = Kit.Heading(size: 26).At(0, 68),
            DailyRewardLayout.Slot(out card.Reward, 84, Theme.Ink).At(0, 0),
            card.gou_img = Kit.Icon("check", 52).At(36, -20).Configured(tick => tick.FillMode = FillMode.Clockwise)),
        card.BtnClick);

    [Template(DailyRewardIUIScript.Path)]
    private static Node Calendar(DailyRewardIUIScript ui)
    {
        ui.Rewards = FourWeeks;
        return Kit.Dialog(TextId.RewardCalendarTitle, height: 940, ui.BtnCloseClick,
            [Kit.Well(576, 830).At(0, -22), ui.List = Kit.List(576, 830, out ui.UIRoot).Clipped(24).At(0, -22)], Tone.Coral)
            .With(ui.ClaimedTrans = Claimed(ui).Hidden())
            .Having(new BackKey());
    }

    /// <summary>
    /// The panel does not block input, so a tap on it reaches the shade behind and BtnBgClick, just
    /// as a tap beside it does.
    /// </summary>
    private static Node Claimed(DailyRewardIUIScript ui) => Kit.Overlay(
        Kit.Shade(ui.BtnBgClick).Named("Claimed"),
        Kit.Window(TextId.DailyGiftOpened, height: 500, close: null, width: 560, content:
        [
            Effects.Rays(420).At(0, 20),
            Kit.Row(gap: 70,
                DailyRewardLayout.Slot(out ui.FirstClaimed, 160, Theme.Ink),
                DailyRewardLayout.Slot(out ui.SecondClaimed, 160, Theme.Ink)).At(0, 40),
            Kit.Note(TextId.TapToClose, size: 28).At(0, -196),
        ]).Configured(panel => panel.BlocksInput = false));

    /// <summary>
    /// The two backings have the same size and place, so either can show without moving the rest of
    /// the card.
    /// </summary>
    [Template(DailyRewardItem.Path)]
    private static Node DayCard(DailyRewardItem card) => Node.Group(
        card.NotTodayTrans = Kit.Card(548, 136),
        card.TodayTrans = Kit.Raised(Tone.Gold, 548, 136, radius: 28, lip: 4),
        Kit.Raised(Tone.Teal, 84, 84, lip: 4).At(-210, 0).With(card.DayText = Kit.Light(size: 40)),
        Kit.Row(gap: 60, DailyRewardLayout.Slot(out card.First, 72, Theme.Ink), DailyRewardLayout.Slot(out card.Second, 72, Theme.Ink))
            .At(0, 14),
        card.AlreadyGetTrans = Kit.Icon("check").At(210, 0)).Sized(548, 136);
}
