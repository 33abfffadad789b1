/*
 * Decides which buttons the result screen shows and lays them out. ShowNextButton runs once, after
 * the score's count-up, and settles the offer. From then on ChooseButtons turns the offer and the
 * video's readiness into a wanted layout each frame, and UpdateShowBtnType redraws only when that
 * differs from the layout on screen. BtnNextClick ignores taps until a layout has been wanted.
 */
namespace Quillmere.Game;

// Which buttons show: the next button, and the video that may be offered beside it.
public sealed partial class MainResultScript
{
    public const int ChapterCoins = 25;

    /// <summary>
    /// The whole payment, not an extra: Credit pays only the difference, so 50 after the chest's 25
    /// adds 25.
    /// </summary>
    private const int ChapterVideoCoins = 50;
    private const int RandomVideoCoins = 25;
    private const int RandomOfferPercent = 50;
    private const int LastLevelWithoutRandomOffer = 9;
    private const int LastLevelWithoutVideo = 5;

    public Button BtnVideo_go = null!;
    public Label BtnVideo_GoldNumTxt = null!;
    public PillButton BtnNext_go = null!;

    /// <summary>The video button draws a breath now and then.</summary>
    public bool isBtnVideoHuXi;

    private Offer _offer;
    private Buttons showNewBtnType;
    private Buttons tempBtnType;
    private string _nextCaption = "";
    private bool _showGet25GoldLevel;
    /// <summary>
    /// Once a chapter's video has been on offer this stays true, and NextLevel then skips the
    /// interstitial.
    /// </summary>
    private bool _showWatchVideoBtn;
    private bool _stopUpdate;
    private float huxi_waitTime;

    private enum Offer
    {
        None,

        /// <summary>The chest's coins, which a video doubles.</summary>
        ChapterEnd,
        Random,
    }

    private enum Buttons
    {
        None,
        NextAlone,
        VideoAndNext,
    }

    private static bool IsVideoReady => AdsManager.CanWatchVideo;

    /// <summary>Pops a control up, and lets input through again.</summary>
    public static void BtnAni(Node obj) => BtnAni02(obj, ResourceLoadManager.GetInstance().HideNetWaiting, 0);

    public static void BtnAni02(Node obj, Action? action, float delayTime) =>
        Unfold(obj, Vector2.Zero, delayTime).OnComplete(() => action?.Invoke());

    private static void LogOffer(string kind, string step)
    {
        WordGlobal.LogEvent($"{step}_Complete");
        WordGlobal.LogEvent($"{kind}_{step}_Complete");
    }

    /// <summary>
    /// Must run after OnFirstFrame has counted this result, because the random offer gives way to
    /// an interstitial that is due.
    /// </summary>
    private void ShowNextButton()
    {
        showNewBtnType = Buttons.NextAlone;
        if (HasChapterOffer)
        {
            _offer = Offer.ChapterEnd;
            LogOffer("Lastlevel", "Pop");
        }
        else if (Rng.Range(0, 100) < RandomOfferPercent && _tmpLevel > LastLevelWithoutRandomOffer && !IsHasInterstitialAd() && !_wasReplay)
        {
            _showGet25GoldLevel = true;
            // Without a ready video the random offer is dropped for good, since ChooseButtons
            // passes over None. A chapter's offer stays and can still gain its video later.
            _offer = IsVideoReady ? Offer.Random : Offer.None;
            LogOffer("Randomlevel", "Pop");
        }

        if (_offer != Offer.None && IsVideoReady)
        {
            LogOffer(_offer == Offer.ChapterEnd ? "Lastlevel" : "Random", "Adbutton");
        }
    }

    /// <summary>A video may come or go while the screen shows.</summary>
    private void ChooseButtons()
    {
        if (_offer != Offer.None)
        {
            showNewBtnType = IsVideoReady ? Buttons.VideoAndNext : Buttons.NextAlone;
            _showWatchVideoBtn |= _offer == Offer.ChapterEnd && showNewBtnType == Buttons.VideoAndNext;
        }
    }

    private void UpdateShowBtnType()
    {
        if (showNewBtnType == tempBtnType)
        {
            return;
        }

        tempBtnType = showNewBtnType;
        // The longer delay leaves time for the chest to open before the buttons pop up.
        var delay = isBoxGetGold ? 2 : 1;
        // The level check affects only the look: at level 5 or below, the wanted layout may be
        // VideoAndNext while the next button stands alone.
        var offersVideo = tempBtnType == Buttons.VideoAndNext && _tmpLevel > LastLevelWithoutVideo;
        ResultLayout.DressNextButton(BtnNext_go, offersVideo);
        BtnNext_go.Text = offersVideo ? WordGlobal.ReadText(TextId.ResultSkipVideo) : _nextCaption;
        BtnAni02(BtnNext_go, null, delay);
        BtnVideo_go.SetActive(false);
        if (offersVideo)
        {
            BtnVideo_GoldNumTxt.Text = (_offer == Offer.ChapterEnd ? ChapterVideoCoins : RandomVideoCoins).ToString();
            // Zero holds the breathing back while the button unfolds; the countdown starts once it
            // has popped up.
            huxi_waitTime = 0;
            BtnAni02(BtnVideo_go, () => huxi_waitTime = 1, delay);
        }
    }

    private void UpdateHuXi()
    {
        if (isBtnVideoHuXi && Signals.RunsOut(ref huxi_waitTime))
        {
            BtnVideo_go.Require<ClipPlayer>().Play(ResultLayout.Breath);
            huxi_waitTime = Rng.Range(1f, 3f);
        }
    }
}
