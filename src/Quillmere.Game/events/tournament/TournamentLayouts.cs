/*
 * Builds the tournament's dialogs, its two coach overlays and the cup counter with its flying
 * cups. Each template method receives the screen's script, stores in its fields the nodes that the
 * script will change, and connects buttons to its handlers. Trophy and Stage are shared pieces:
 * Trophy derives its parts from one size, and Stage clips a tall picture of the sky to a window of
 * 572 by 340.
 */
namespace Quillmere.Game;

/// <summary>The tournament's small screens, and its counter in the levels.</summary>
internal static class TournamentLayouts
{
    /// <summary>The shining cup in its laurels.</summary>
    public static Node Trophy(float size) => Node.Group("Trophy",
        Effects.Rays(size * 2.6f),
        Effects.Glow(size * 2),
        Kit.Picture("Image/HuoDong/laurel", size * 1.7f).At(0, size * 0.06f),
        Kit.Icon("trophy", size).Animated(Motion.Pulse),
        Effects.Sparkles(size * 1.8f, size * 1.3f));

    /// <summary>
    /// A trophy of 190 has rays of size 494, more than the stage's height of 340, so Stage cuts
    /// them off at its edge. The button is built with an empty caption.
    /// </summary>
    [Template(HuoDongTournamentFirstUI.Path)]
    private static Node Invitation(HuoDongTournamentFirstUI ui) => Kit.Dialog(TextId.TournamentTitle, height: 820, ui.Close,
    [
        Stage(Trophy(190).At(0, 6)).At(0, 170),
        EventKit.TimePill(out ui.time_txt).Tinted(Tone.Violet.Lip).At(0, -4),
        Kit.Body(TextId.TournamentInvitation, width: 540, height: 170, size: 30).At(0, -140),
        ui.btn = Kit.Button(Tone.Go, "", ui.BtnClick, width: 340, height: 92).Named("Play").At(0, -310),
    ], Tone.Violet).Having(new BackKey());

    /// <summary>
    /// There is no close button, and the back key is bound to BtnCollect, so both ways out that are
    /// built here go through the claim.
    /// </summary>
    [Template(HuoDongTournamentRewardUI.Path)]
    private static Node Reward(HuoDongTournamentRewardUI ui) => Kit.Dialog(TextId.TournamentTitle, height: 860, close: null,
    [
        Stage(Trophy(190).At(0, 10)).At(0, 190),
        Kit.Raised(Tone.Gold, 96, 96).Configured(disc => disc.Border = 5).At(0, 26)
            .With(ui.rankNum_txt = Kit.Text("", 52, Tone.Gold.Text, 76).OnOneLine()),
        ui.des_txt = Kit.Body(width: 560, height: 60, size: 30).At(0, -66),
        Effects.Glow(300).At(0, -170),
        ui.prize = new RankPrize(150).At(0, -190),
        Kit.Button(Tone.Go, TextId.Claim, ui.BtnCollect, width: 300).Named("Collect").At(0, -346),
        Effects.Confetti().At(0, 160),
    ], Tone.Violet).Having(new BackKey(ui.BtnCollect));

    [Template(HuoDongTournamentChangeName.Path)]
    private static Node NameDialog(HuoDongTournamentChangeName ui) => Kit.Dialog(TextId.TournamentNameTitle, height: 440, ui.Close,
    [
        Kit.Body(TextId.TournamentNameQuestion, height: 90, size: 30).At(0, 104),
        Kit.Field(out ui.input, TextId.TournamentNamePlaceholder).Named("Name").At(0, 0),
        Kit.Button(Tone.Go, TextId.Dismiss, ui.OKClick).Named("Ok").At(0, -126),
    ], Tone.Violet).Having(new BackKey());

    /// <summary>
    /// The shade and the button both close the tip; unlike the dialogs above, it is given no
    /// BackKey. The holder starts empty.
    /// </summary>
    [Template(HuoDongTournamentTutorial04.Path)]
    private static Node NameTip(HuoDongTournamentTutorial04 ui) => Kit.Overlay(
        Kit.Shade(ui.Close),
        ui.holder = new Node("Holder"),
        ui.main = Node.Group("Words",
            Kit.Bubble(600, 130, Anchor.Bottom).At(0, 150).Animated(Motion.PopIn).With(
                Kit.Body(TextId.TournamentNameTip, width: 360, height: 100, size: 28).At(-100, 0),
                Kit.Button(Tone.Go, TextId.GotIt, ui.Close, width: 170, height: 70).Named("GotIt").At(190, 2)),
            Effects.Hand().At(150, -10)));

    /// <summary>
    /// The highlight's size of 116 is the base that OnFirstFrame divides by: a button 174 wide
    /// scales it by 1.5. Shade and button call Close directly, while the back key raises isHide,
    /// which TakeHideRequest picks up.
    /// </summary>
    [Template(TutorialHuoDongTournament03.Path)]
    private static Node ResultTip(TutorialHuoDongTournament03 ui) => Kit.Overlay(
        Kit.Shade(ui.Close),
        ui.highlight = Node.Group("Highlight", Effects.Glow(300).Animated(Motion.Pulse), Effects.Arrow().At(0, 80)).Sized(116).Hidden(),
        Kit.GuideSays(TextId.TournamentResultTip, out _).At(0, -340).Animated(Motion.PopIn),
        Kit.Button(Tone.Go, TextId.GotIt, ui.Close).Named("GotIt").At(95, -490))
        .Having(new BackKey(() => TutorialHuoDongTournament03.isHide = true));

    [Template(HuoDongTournamentMainItem.Path)]
    private static Node Counter(HuoDongTournamentMainItem ui)
    {
        // Sets the recipe for the cups in flight; FlyingCup describes a single one.
        ui.item_go = Template.Of<HuoDongTournamentMainFlyItem>(FlyingCup);
        var counter = Kit.Counter("trophy", out ui.num_txt);
        // The counter's icon is looked up by its name, so renaming that child would leave flyPos
        // null.
        ui.flyPos = counter.Child("Icon")!;
        // Flights is a sibling of the tappable counter, not its child, so it has a sorting order
        // of its own.
        return Node.Group(
            Kit.Tappable(counter, ui.BtnClick).Named("Cups"),
            ui.itemParent = new Node("Flights").Sorted(HuoDongTournamentMainItem.LevelOrder));
    }

    private static Node FlyingCup(HuoDongTournamentMainFlyItem ui)
    {
        var cup = Kit.Icon("trophy", 56);
        // The clip scales just the cup, from 0.2 up to 1.35 and back to 1. The effects are its
        // siblings, so they keep their size.
        ui.anim = new ClipPlayer(new Clip(HuoDongTournamentMainFlyItem.PulseClip).Scale(cup, (0, 0.2f), (0.25f, 1.35f), (0.45f, 1)));
        return Node.Group("Cup", ui.addEff_go = Node.Group(Effects.Glow(110), Effects.Burst(60, 8), Effects.Trail()).Hidden(), cup)
            .Having(ui.anim);
    }

    /// <summary>A window on the castle's sky, for the trophy to stand in.</summary>
    private static Node Stage(Node trophy) => Node.Group("Stage",
        new Image(Art.Get("Image/Scenery/tournament")) { Fit = ImageFit.Cover }.Sized(572, 1017).At(0, -250),
        trophy)
        .Sized(572, 340).Clipped(30);
}
