/*
 * Builds the node trees of three popups: the result of a won search, the offer when time runs out,
 * and the question before leaving. Each template method is bound to its popup's path and receives
 * the behaviour, fills that behaviour's fields with the nodes it creates and wires its methods to
 * the buttons. The behaviour later writes texts and moves or hides those nodes, so a field left
 * unset here would fail there.
 */
namespace Quillmere.Game;

/// <summary>What ends or interrupts a word search.</summary>
internal static class WordSearchPopUpLayouts
{
    /// <summary>
    /// Sizes both items and EndPos, so a chest with more than four rewards would index past their
    /// ends in ShowRewards.
    /// </summary>
    private const int MostRewards = 4;
    private const float OfferWidth = 520;
    private const float OfferPitch = 110;

    [Template(HuoDongWordSearchResult.Path)]
    private static Node Result(HuoDongWordSearchResult ui)
    {
        const float chestY = -20;
        var counts = Enumerable.Range(1, MostRewards).ToList();
        // Set before the tree is built, because the video button reads NextY.Alone for its own
        // place. The Next button gets its height from UpdateButtons: that same place without a
        // video, or 118 lower with one.
        ui.NextY = (Alone: -331, UnderVideo: -449);
        ui.EndPos = [.. counts.Select(RewardPlaces)];
        ui.items = [.. counts.Select(_ => new HuoDongRewardItem(108).Named("Reward").At(0, chestY).Hidden())];
        ui.chest = new HuoDongWordSearchChest().Scaled(0.95f).At(0, chestY);
        return Kit.Overlay(
            Kit.Shade(),
            Kit.Picture("Image/Brand/guide_cheer", 165, 220).At(0, 486).Animated(Motion.PopIn),
            Kit.Window(TextId.SearchWellDone, height: 620, close: null,
            [
                ui.level_txt = Kit.Heading(size: 34).At(0, 226),
                Kit.Disc(310, Theme.Cream).At(0, 20),
                ui.BoxEff_go = Node.Group(Effects.Rays(400), Effects.Burst(200, 26)).At(0, 20).Hidden(),
                Effects.Sparkles(340, 260, rate: 3, Theme.Gold).At(0, 20),
                ui.chest.Having(ui.chestClips = new ClipPlayer(ui.chest.Opening())),
                .. ui.items,
                ui.chest_txt = Kit.Note(TextId.SearchNextChest, size: 28).At(0, -178),
                ui.jinDu_img = Kit.ProgressBar(480, out ui.jinDu_txt, height: 44).At(0, -234),
            ]).At(0, 70),
            ui.TV_rect = Kit.VideoButton(TextId.SearchFreePen, ui.WatchRewardVideo, width: 380, height: 92)
                .Named("Video").At(0, ui.NextY.Alone)
                .Configured(button => button.Content.With(Kit.Icon("pen", 56))),
            ui.Next_rect = Kit.Button(Tone.Go, TextId.Continue, ui.BtnNext, width: 380, height: 92).Named("Next"),
            Effects.Confetti().At(0, 250)).Having(BackKey.Ignored());
    }

    [Template(HuoDongWordSearchTimeOut.Path)]
    private static Node TimeOut(HuoDongWordSearchTimeOut ui)
    {
        // With the video offered, the window is 460 high, and the pay and new grid buttons stand
        // at -258 and -368. Without it they move up to -148 and -258, in a window of 350.
        var room = HuoDongWordSearchTimeOut.OffersVideo ? OfferPitch : 0;
        ui.BtnWatch_go = Kit.VideoButton(TextId.SearchPlayOn, ui.BtnWatchClick, OfferWidth).Named("Watch").At(Anchor.Top, 0, -148);
        // The button is built even when it is not offered, since the behaviour's Update uses it
        // and its spinner in each frame.
        ui.BtnWatch_go.SetActive(room > 0);
        (ui.JiaZai_go = Kit.Spinner(50).Animated(Motion.Spin(1)).Hidden().Under(ui.BtnWatch_go.Content)).MoveToBack();
        var pay = Kit.Button(Tone.Go, TextId.SearchPlayOn, ui.BtnGoldClick, OfferWidth).Named("Pay").At(Anchor.Top, 0, -148 - room);
        pay.Content.With(Kit.Amount("coin", out ui.BtnGold_goldNumTxt, size: 36, color: Color.White));
        ui.BtnWatch_go.Content.AnchoredX = pay.Content.AnchoredX = 60;
        var window = Kit.Window(TextId.SearchTimeUp, height: 350 + room, ui.BtnExitClick,
        [
            Kit.Picture("Image/Brand/guide_sad", 210, 280).At(Anchor.Top, 0, 176),
            ui.BtnWatch_go.With(SecondsTag(out ui.BtnWatch_timeTxt)),
            pay.With(SecondsTag(out ui.BtnGold_timeTxt)),
            Kit.Button(Tone.Quiet, TextId.SearchNewGrid, ui.BtnGiveUpClick, OfferWidth).Named("GiveUp").At(Anchor.Top, 0, -258 - room),
        ], Tone.Coral).At(0, -60);
        // The back key does the same as the window's close button: both leave the game.
        return Kit.Overlay(Kit.Shade(), window).Having(new BackKey(ui.BtnExitClick));
    }

    /// <summary>
    /// The same question serves both word games; BtnExit looks at ShowType to tell which one to
    /// end.
    /// </summary>
    [Template(HuoDongWordSearchClost.Path)]
    private static Node Leave(HuoDongWordSearchClost ui) => Kit.Dialog(title: "", height: 440, close: null,
    [
        Kit.Picture("Image/Brand/guide_sad", 225, 300).At(Anchor.Top, 0, 70),
        Kit.Body(TextId.WordGameLeaveQuestion, height: 130, size: 36).At(0, 50),
        Kit.Row(gap: 24,
        [
            Kit.Button(Tone.Quiet, TextId.WordGameLeave, ui.BtnExit, width: 210).Named("Leave"),
            Kit.Button(Tone.Go, TextId.WordGameKeepPlaying, ui.BtnClose, width: 320).Named("Keep"),
        ]).At(0, -115),
    ]).Having(new BackKey());

    /// <summary>
    /// Centres a row with 140 between slots: three rewards stand at -140, 0 and 140, two at -70 and
    /// 70. Dividing by 2f keeps the half step that an even count needs.
    /// </summary>
    private static Vector2[] RewardPlaces(int count) =>
        [.. Enumerable.Range(0, count).Select(slot => new Vector2((slot - ((count - 1) / 2f)) * 140, 135))];

    /// <summary>
    /// The label starts empty, and the popup's first frame writes the seconds after the plus sign.
    /// </summary>
    private static Box SecondsTag(out Label seconds) => Kit.Plate(124, 52, Theme.Glass).At(Anchor.Left, 84, 0)
        .With(Kit.Row(gap: 2, Kit.Icon("clock", 38), Kit.Text("+", 27, Color.White), seconds = Kit.Text("", 27, Color.White)));
}
