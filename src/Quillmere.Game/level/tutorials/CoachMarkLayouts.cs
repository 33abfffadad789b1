/*
 * Builds the node trees of the level's coach marks and fills the fields of the behaviour each is
 * given. Mark stores which controls a mark is about and adds the guide's words through Speech. On
 * its first frame CoachMark reads those controls from the live level and calls back to Ring for
 * each that exists. A few layouts skip Mark and build on Speech, or on a tree of their own.
 */
namespace Quillmere.Game;

/// <summary>The one-off coach marks. They share a look: the guide over the grid, and one button under its words.</summary>
internal static class CoachMarkLayouts
{
    /// <summary>
    /// Ring measures against this height too, so a change moves the words and also alters which
    /// controls get their arrow from below.
    /// </summary>
    private const float GuideY = 210;

    /// <summary>What marks a lifted control: a halo, and an arrow from above, or from below for one in the top bar.</summary>
    public static Node Ring(Node control) => Node.Group("Spotlight",
        Effects.Glow(260),
        Kit.Picture(Art.Effect("ring"), 190).Tinted(Theme.Gold)
            .Animated(ring => new Clip("Beckon").Scale(ring, (0, 0.5f), (1, 1)).Opacity(ring, (0.3f, 1), (1, 0)).Lasting(1.2f).Looping()),
        Node.Group(Effects.Arrow().Scaled(0.8f).At(0, 60)).Rotated(control.CanvasPosition.Y > GuideY ? 180 : 0));

    /// <summary>
    /// Sorting the mark at 5 means that a control CoachMark lifts goes to 6, just above the shade.
    /// </summary>
    [Template("UI/Main/TutorialLevel3")]
    private static Node BulbAndShuffle(TutorialLevel3Script ui) =>
        Mark(ui, TextId.CoachBulbAndShuffle, level => [level.m_ObjBtnTipsClick, level.m_ObjBtnRandomLetter], answered: ui.BtnGotItClick)
            .Sorted(CoachMark.OverLevel);

    [Template("UI/Main/TutorialLevel4")]
    private static Node CellPick(TutorialLevel4Script ui) =>
        Mark(ui, TextId.CoachCellPick, level => [level.m_ObjBtnCellTipsClick], TextId.CoachTryIt, ui.BtnClick).Sorted(CoachMark.OverLevel);

    [Template("UI/Main/FirstGetBonusUI")]
    private static Node FirstBonus(FirstGetBonusUI ui) =>
        Mark(ui, TextId.CoachFirstBonus, level => [level.m_ObjBtnBonus]).Sorted(CoachMark.OverLevel);

    [Template("UI/Main/FirstGetNoThreeBonusUI")]
    private static Node LongerWords(CoachMark ui) => Mark(ui, TextId.CoachLongerWords, level => [level.m_ObjBtnBonus]);

    /// <summary>
    /// The subject is looked up inside the gold item; if no button is found there, Spotlight skips
    /// the null and the words show alone.
    /// </summary>
    [Template("UI/Main/RemoveAdTips")]
    private static Node RemoveAds(CoachMark ui) => Mark(ui, TextId.CoachRemoveAds, level => [level.m_GoldItem.Find<Button>()]);

    /// <summary>
    /// No control is named, so nothing is ringed or lifted. The coin tiles stand at 420, above the
    /// guide at 210, and the glow is stretched from 240 to 720 wide to lie behind all four.
    /// </summary>
    [Template("UI/Main/GetGoldTipsUI")]
    private static Node MoneyWord(CoachMark ui) => Mark(ui, TextId.CoachMoneyWord, _ => []).With(Node.Group(
        Effects.Glow(240).Configured(glow => glow.Scale = new(3, 1)),
        Kit.Row(8, Enumerable.Range(0, 4).Select(_ => Kit.Raised(Tone.Paper, 104, 104, radius: 16).With(Kit.Icon("coin", 70)))),
        Effects.Sparkles(460, 140)).At(0, 420).Animated(Motion.PopIn));

    [Template("UI/Main/TutorialFirstTips")]
    private static Node Lightning(TutorialFirstTips ui) =>
        Mark(ui, TextId.CoachFirstLetters, level => [level.m_ObjBtnFirstLetter], answered: ui.Hide);

    [Template("UI/Main/TutorialTipsHalfPay")]
    private static Node HalfPrice(TutorialTipsHalfPay ui) => Mark(ui, TextId.CoachHalfPrice, level => [level.m_ObjBtnTipsClick]);

    [Template(TutorialDailyQuestFinish.Path)]
    private static Node QuestReady(TutorialDailyQuestFinish ui) =>
        Mark(ui, TextId.CoachQuestReady, level => [level.DailyQuestBtn], TextId.CoachShowMe, ui.HIde).Sorted(CoachMark.OverLevel);

    /// <summary>
    /// The butterfly may be absent from the level, in which case the subject is null and gets no
    /// ring.
    /// </summary>
    [Template(TutorialButterFlyVideo.Path)]
    private static Node VideoButterfly(TutorialButterFlyVideo ui) =>
        Mark(ui, TextId.CoachVideoButterfly, level => [level.Node.Find<ButterFlyTV>()?.move_go], TextId.Dismiss);

    /// <summary>
    /// The arguments run in order, and fly_tran has to come first because the arrow takes its
    /// position from it, 44 higher. A showing banner lifts both by its offset, read once when the
    /// tree is built. The six coins sit 60 degrees apart on a circle of radius 70, hidden until the
    /// behaviour needs them.
    /// </summary>
    [Template(TutorialWatchVideo.Path)]
    private static Node SideButton(TutorialWatchVideo ui) => Kit.Overlay(
        ui.fly_tran = new Node().At(284, MainUILayout.VideoButtonY + (WordGlobal.isMainUIShowBanner ? WordGlobal.showBanner_bottomupy : 0)),
        ui.main_go = Kit.Overlay(
            Speech(TextId.CoachWatchVideo, TextId.CoachGotIt, ui.BtnGotItClick),
            Effects.Arrow().At(ui.fly_tran.AnchoredPosition + new Vector2(0, 44))),
        ui.flygold_go = Node.Group(Enumerable.Range(0, 6).Select(coin => Kit.Icon("coin").At(Maths.Direction(coin * 60) * 70)))
            .At(0, GuideY).Hidden())
        .Having(new BackKey(ui.BtnGotItClick));

    [Template(TutorialHuoDongOpen.Path)]
    private static Node EventOpen(TutorialHuoDongOpen ui) => Speech(TextId.CoachEventOpen, TextId.Ok, ui.BtnOKClick).Having(new BackKey());

    /// <summary>
    /// The text is left empty for the behaviour to fill. The bubble's pivot is at its bottom, so
    /// its lower edge stays at -190 if its height changes.
    /// </summary>
    [Template(TutorialNPC.Path)]
    private static Node Guide(TutorialNPC ui) => Kit.Overlay(
        Kit.Shade(ui.Dismiss, strength: 0.7f),
        Kit.Picture("Image/Brand/guide", 270, 360).At(-200, -400).Animated(guide => new Clip("Enter").X(guide, (0, -520), (0.5f, -200))),
        ui.talk_bg_rect = Kit.Bubble(560, 200, new(0.2f, 0)).Pivoted(Anchor.Bottom).At(20, -190).Animated(Motion.PopIn).With(
            ui.talk_txt = Kit.Body(width: 500, size: 30),
            Kit.Button(Tone.Go, TextId.CoachGotIt, ui.Dismiss, width: 220, height: 76).Named("GotIt").At(Anchor.BottomRight, -130, -66)))
        .Having(new BackKey());

    private static Node Mark(
        CoachMark ui, int words, Func<MainUIScript, Node?[]> subjects, int answer = TextId.CoachGotIt, Action? answered = null)
    {
        // Only the function is stored here. CoachMark calls it on the first frame, so it must be
        // set before then.
        ui.Subjects = subjects;
        // The answer button closes the mark unless the caller gives another action; a tap on a
        // ringed button still runs Close either way.
        return Speech(words, answer, answered ?? ui.Close).Having(new BackKey());
    }

    private static Node Speech(int words, int answer, Action answered) => Kit.Overlay(
        Kit.Shade(strength: 0.85f),
        Node.Group(Kit.GuideSays(words, out _), Kit.Button(Tone.Go, answer, answered, width: 240, height: 80).Named("GotIt").At(95, -136))
            .At(0, GuideY).Animated(Motion.PopIn));
}
