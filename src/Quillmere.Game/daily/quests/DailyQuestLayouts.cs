/*
 * Builds the quest window, its rows, the reward window and the hint that points out the quest
 * button. Each template method receives its behaviour, stores in it the nodes that change later,
 * and hooks up its click methods. Texts and amounts left blank here are for the behaviour to fill:
 * DailyQuestItem.SetData does so for a row. Nodes that take turns are built together, so their
 * visibility has to be set afterwards.
 */
namespace Quillmere.Game;

internal static class DailyQuestLayouts
{
    /// <summary>
    /// Lower than the 840 that the window is built with.
    /// </summary>
    public const float AllDoneHeight = 357;

    /// <summary>Without a video, the collect button takes this place.</summary>
    public const float VideoButtonY = -316;
    /// <summary>
    /// 133 below the video button's place, which leaves room for both buttons.
    /// </summary>
    public const float UnderVideoButtonY = -449;

    private const float WindowWidth = 602;
    /// <summary>
    /// 40 narrower than the window, which leaves a margin of 20 on either side of the centred list.
    /// </summary>
    private const float RowWidth = 562;

    /// <summary>
    /// The list and the all-done message are centred at almost the same height, -48 and -44, so
    /// they would overlap if both were shown. The list hands out the node that holds its rows, and
    /// this is kept as RootTrans, the parent for the quest rows.
    /// </summary>
    [Template(DailyQuestUIScript.Path)]
    private static Node Window(DailyQuestUIScript ui) => Kit.Overlay(
        Kit.Shade(),
        ui.Bg_rectTran = Kit.Window(TextId.DailyQuestsTitle, height: 840, ui.BtnCloseClick, width: WindowWidth, content:
        [
            Kit.Row(gap: 8,
                Kit.Glyph("clock", 28, Theme.SoftInk),
                Kit.Note(TextId.NewQuestsIn, size: 26),
                ui.TimeText = Kit.Note(width: 116, size: 26).OnOneLine()
                    .Configured(text => text.Alignment = Anchor.Left)).At(Anchor.Top, 0, -88),
            ui.Guide = Node.Group(
                Effects.Glow(420, Theme.Cream),
                Kit.Picture("Image/Brand/guide", 210, 280).At(-70, 0),
                Kit.Icon("coins_2", 170).At(100, -80)).At(Anchor.Bottom, 0, 190),
            ui.List = Kit.List(RowWidth, 688, out var rows, gap: 20).At(0, -48),
            ui.Congratulations_txt = Kit.Row(gap: 24,
                Kit.Icon("trophy", 140).With(Effects.Sparkles(160, 140, color: Theme.Gold)),
                Kit.Body(TextId.AllQuestsDone, width: 350, size: 30)).At(0, -44),
        ])).Configured(_ => ui.RootTrans = rows).Having(new BackKey());

    /// <summary>
    /// Go, Claim and the check mark stand on the same spot. SetData activates one of them according
    /// to the quest's state, so a new state needs its own choice there.
    /// </summary>
    [Template(DailyQuestItem.Path)]
    private static Node Quest(DailyQuestItem row) => Kit.Card(RowWidth, 150).With(
        Kit.Medallion(row.QuestIcon = Kit.Icon("quest"), size: 96).At(Anchor.Left, 64, 0),
        row.QuestText = Kit.Body(width: 276, height: 70, size: 27).Aligned(Anchor.Left).At(Anchor.Left, 128, 26),
        row.Progressbar = Kit.ProgressBar(264, out row.BarNumText, height: 32).At(Anchor.Left, 260, -32),
        Kit.Amount("coin", out row.RewardText, size: 27).At(Anchor.Right, -84, 40),
        row.GoBtn = Kit.Button(Tone.Teal, TextId.QuestGo, row.BtnGoClick, 136, 64).Named("Go").At(Anchor.Right, -84, -20),
        row.ClaimBtn = Kit.Button(Tone.Go, TextId.Claim, row.BtnClaimClick, 136, 64)
            .Named("Claim").At(Anchor.Right, -84, -20).Animated(Motion.Pulse),
        row.AlreadyGetIcon = Kit.Icon("check").At(Anchor.Right, -84, -20));

    /// <summary>
    /// The window gets no close action; the collect button and the back key both run BtnCloseClick,
    /// so leaving by either takes the same path. The collect button has no text or position yet:
    /// both depend on whether the video button is shown, and the two height constants above serve
    /// for the position.
    /// </summary>
    [Template(DailyQuestRewardUIScript.Path)]
    private static Node Reward(DailyQuestRewardUIScript ui) => Kit.Overlay(
        Kit.Shade(),
        Kit.Window(TextId.QuestRewardTitle, height: 560, close: null, width: 560, content:
        [
            Effects.Rays(420).At(0, 60),
            Kit.Picture(Art.Icon("coins_3"), 290, 232).At(0, 70),
            Effects.Sparkles(340, 240, color: Theme.Gold).At(0, 70),
            Kit.Note(TextId.QuestComplete, size: 30).At(0, -112),
            Kit.Amount("coin", out ui.TipsGoldNumText, size: 64).At(0, -192),
        ]).At(0, 100),
        Effects.Confetti().At(0, 100),
        ui.BtnOBj = VideoButton(ui).At(0, VideoButtonY),
        ui.BtnNext = Kit.Button(Tone.Go, "", ui.BtnCloseClick, width: 320).Named("Collect"))
        .Having(new BackKey(ui.BtnCloseClick));

    /// <summary>
    /// The bonus tag starts hidden. Its text takes the number from VideoBonus, so the offer follows
    /// that constant.
    /// </summary>
    private static Node VideoButton(DailyQuestRewardUIScript ui) => Kit.Tappable(
        Kit.VideoOffer(out ui.BtnGoldNumText).With(
            ui.GoldTipsObj = Kit.Raised(Tone.Coral, 170, 42, lip: 3).At(Anchor.TopRight, -50, 12).Rotated(-6).Hidden()
                .With(Kit.Light(Caption.Format(TextId.QuestVideoBonus, DailyQuestRewardUIScript.VideoBonus), 25))),
        ui.BtnWatchClick).Named("Video");

    /// <summary>
    /// The shade, the copied quest button, the Got it button and the back key all run
    /// BtnGotItClick, so a tap anywhere ends the hint. The copy must be created before the ring,
    /// which is built around it, and is then moved to the front so that the ring does not cover it.
    /// </summary>
    [Template(DailyQuestTutorial.Path)]
    private static Node Hint(DailyQuestTutorial ui) => Kit.Overlay(
        Kit.Shade(ui.BtnGotItClick),
        ui.btn_rect = Node.Group(
            Kit.IconButton("quest", ui.BtnGotItClick).Named("Quests").Animated(Motion.Pulse).As(out var copy),
            CoachMarkLayouts.Ring(copy)).Configured(_ => copy.MoveToFront()).At(296, -533),
        ui.img_rect = Node.Group(
            Kit.GuideSays(TextId.QuestHint, out _).At(0, 150),
            Kit.Button(Tone.Go, TextId.GotIt, ui.BtnGotItClick).Named("GotIt").At(60, 0)).At(0, -333).Animated(Motion.PopIn))
        .Having(new BackKey(ui.BtnGotItClick));
}
