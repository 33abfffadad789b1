/*
 * Puts the running events on the level screen and keeps their counters up to date. InitEventLayers
 * serves the garden and sun levels, and InitEventWidgets the tournament and the common levels,
 * where the festival goes before the tournament. Their widgets are kept in fields, reused through
 * Live() and loaded again only when that gives null. UpdateEvents then runs in each step: it
 * handles waiting requests for screens and rewrites the shared counter, which stands in place of
 * the level's number.
 */
namespace Quillmere.Game;

// What the festival, the garden, the sun event and the tournament put on the level screen.
public sealed partial class MainUIScript
{
    /// <summary>
    /// Static, so the request belongs to no single screen and stays until UpdateEventRequests takes
    /// it.
    /// </summary>
    public static bool isShowHuoDongUI;
    /// <summary>
    /// Seconds until the requested screen opens. They run only while no result is showing.
    /// </summary>
    public static float showHuoDongUiWaitTime;

    // Created when first needed, and kept from level to level.
    public HuoDongMainUI? huodong_main;
    public HuoDongGardonMainUI? huodong_gardon_main;
    public HuoDongSunMainUI? huodong_sun_main;
    public HuoDongTournamentMainItem? huodong_tournament_main;
    public HuoDongMainTip? hdmtip;

    /// <summary>Set when the festival's reward has been shown, so that its counter goes.</summary>
    public bool CheckHuoDongGetItem;

    /// <summary>Where collected event items fly to, in the world.</summary>
    public Vector2 huodong_flyPos => huodong_img.Position;

    /// <summary>
    /// Fetched from the player at each use. InitFestival keeps it in a local, so that its checks
    /// work on one record.
    /// </summary>
    private static HuoDongSaveData Festival => Player.GetHuoDongSaveData();
    private static bool IsTournamentRunning => HuoDongTournamentSaveData.PlaySecondsLeft() > 0;

    /// <summary>Asks for the festival's screen, which opens once no result is showing.</summary>
    public void SetShowHuoDongUI() => (isShowHuoDongUI, showHuoDongUiWaitTime) = (true, _showResultUI ? 0.8f : 0.3f);

    /// <summary>
    /// Shows 0 when the sun layer does not exist yet, so InitEventLayers should come first.
    /// </summary>
    public void SetHuoDongItemShow() => ShowEventCounter(
        Art.Get("Image/HuoDong/collection-activities_sun"), huodong_sun_main.Live()?.GetSunScore() ?? 0);

    /// <summary>
    /// The text is chosen through a static field, which must be set before the widget is loaded.
    /// </summary>
    public void HuoDongGardonCombo(int txtid)
    {
        HuoDongGardonCommbo.TextID = txtid;
        Loader.LoadUI(HuoDongGardonCommbo.Path, Node);
    }

    /// <summary>Tells the sun event's layer that a letter has appeared.</summary>
    public void HuoDongSunItemCheck(int row, int col)
    {
        if (IsSun)
        {
            huodong_sun_main.Live()?.CheckItem(row, col);
        }
    }

    /// <summary>
    /// Does nothing in a replay, without an event row or below the event's first level. Otherwise
    /// it reuses or loads the widget, readies it for this level and hides the level's number, whose
    /// place in the top bar it takes.
    /// </summary>
    public void InitTournament()
    {
        var record = Player.GetHuoDongTournamentSaveData();
        record.BindIfUnbound();
        if (isRePlay || record.GetEventData() is not { } row || Player.CurrentLevel < row.startlv)
        {
            return;
        }

        huodong_tournament_main = huodong_tournament_main.Live()
            ?? AddWidget<HuoDongTournamentMainItem>(HuoDongTournamentMainItem.Path, Top_rectTran);
        huodong_tournament_main.Init();
        LevelRectTran.SetActive(false);
    }

    private static T AddWidget<T>(string path, Node parent) where T : class => Loader.LoadUI(path, parent).Require<T>();

    /// <summary>
    /// A MaxPlayLevel above the highest level means that the player has finished them all. The
    /// tournament is then offered as long as it runs, its record has an event and the result has
    /// not been seen.
    /// </summary>
    private static void OfferTournamentAfterLastLevel()
    {
        if (IsTournamentRunning && Player.MaxPlayLevel > MapDataManager.instance.GetMaxLevel()
            && Player.GetHuoDongTournamentSaveData() is { HuoDongID: > 0, GetRewardState: not HuoDongTournamentSaveData.ResultSeen })
        {
            OpenPopUp(HuoDongTournamentUI.Path, PopIndex.Next);
        }
    }

    /// <summary>
    /// The garden's widget is set up anew for each level. The sun event is a behaviour on the
    /// screen's own node, attached once and not set up again here.
    /// </summary>
    private void InitEventLayers()
    {
        if (IsGarden)
        {
            huodong_gardon_main = huodong_gardon_main.Live() ?? AddWidget<HuoDongGardonMainUI>(HuoDongGardonMainUI.Path, BottomTran);
            huodong_gardon_main.Init();
        }
        else if (IsSun)
        {
            huodong_sun_main = huodong_sun_main.Live() ?? Node.Attach(new HuoDongSunMainUI());
        }
    }

    /// <summary>
    /// The tip is loaded for common levels even when no event is needed, because the later requests
    /// look for it.
    /// </summary>
    private void InitEventWidgets()
    {
        if (IsTournament && IsTournamentRunning)
        {
            InitTournament();
        }

        if (!IsCommon)
        {
            return;
        }

        hdmtip = hdmtip.Live() ?? AddWidget<HuoDongMainTip>(HuoDongMainTip.Path, Node);
        hdmtip.Init(false);
        if (!WordGlobal.isNeedHuoDong)
        {
            return;
        }

        // A widget left from an earlier level is hidden first, so that it does not stand beside
        // the festival's counter.
        huodong_tournament_main.Live()?.Node.SetActive(false);
        if (WordGlobal.GetHuoDongTimeLeft() > 0)
        {
            InitFestival();
        }
        else if (IsTournamentRunning)
        {
            InitTournament();
        }
    }

    /// <summary>
    /// Chooses what the festival shows by comparing the level with GetItemMaxLevel. If that is 12,
    /// level 11 hides the widget and stops; level 12 gives no new item, and shows the counter only
    /// if the player has got no further than 12; level 13 gets an item, unless it is NoUseLevel,
    /// and the counter.
    /// </summary>
    private void InitFestival()
    {
        var (record, level) = (Festival, Player.CurrentLevel);
        record.BindIfUnbound();
        if (record.GetRewardState != 0 || record.GetEventData() is not { } row)
        {
            return;
        }

        // Must come before the comparisons below, which read the record's levels and amount.
        record.CatchUp();
        if (level < record.GetItemMaxLevel || level < row.startlv || !record.IsUseLevel(level))
        {
            huodong_main.Live()?.Show(false);
            return;
        }

        if (record.GetItemMaxLevel < level && level != record.NoUseLevel)
        {
            huodong_main = huodong_main.Live() ?? AddWidget<HuoDongMainUI>(HuoDongMainUI.Path, Node);
            // With the required amount collected there is nothing left to find, so the widget is
            // hidden instead of being set up with the level.
            if (record.HuoDongItemAmount == row.requireamount)
            {
                huodong_main.Show(false);
            }
            else
            {
                huodong_main.Init(_item);
            }
        }

        if (record.GetItemMaxLevel < level || record.GetItemMaxLevel >= Player.MaxPlayLevel)
        {
            ShowEventCounter(HuoDongMainUI.ItemSprite, record.HuoDongItemAmount);
        }

        // The mark is set as soon as the tip is opened, so entering another level does not open it
        // again.
        if (record.Tutorial01 == 0 && Player.GetPlayerOtherInfoSaveData().HuoDongTutorial02 <= 1)
        {
            HuoDongTutorial01.Open(TextId.FestivalLevelTip, PopIndex.Last);
            record.SetTutorial01(1);
        }
    }

    /// <summary>The counter takes the place of the level's number.</summary>
    private void ShowEventCounter(Sprite? icon, int amount)
    {
        (huodong_img.Sprite, huodong_ItemNum_text.Text) = (icon, amount.ToString());
        // Showing one and hiding the other belong together, since both stand in the middle of the
        // top bar. UpdateEvents reverses the pair once the festival's reward has been shown.
        huodong_ItemNum.SetActive(true);
        LevelRectTran.SetActive(false);
    }

    /// <summary>
    /// Check runs first, and only then are the delay and the flag for the completed word set.
    /// </summary>
    private void TellEventsOfFoundWord()
    {
        const float flyUpDelay = 0.3f;
        if (huodong_main.Live() is { } festival)
        {
            festival.Check();
            (festival.flyUpDelayTime, festival.isCheckCompleteWord) = (flyUpDelay, true);
        }
    }

    /// <summary>
    /// Requests for screens wait while the result is up, but the counters go on, so items that land
    /// meanwhile are still counted in.
    /// </summary>
    private void UpdateEvents()
    {
        if (!_showResultUI)
        {
            UpdateEventRequests();
        }

        if (IsSun && huodong_sun_main.Live() is { } suns)
        {
            huodong_ItemNum_text.Text = suns.ShownSunScore.ToString();
        }
        else if (IsCommon && huodong_main != null)
        {
            // The amount already includes an item that is still flying, so the counter holds it
            // back: with 5 collected and one in the air it shows 4, and 5 after the landing.
            var inFlight = huodong_main.Live()?.isGetItemFlyAnim == true ? 1 : 0;
            huodong_ItemNum_text.Text = (Festival.HuoDongItemAmount - inFlight).ToString();
            if (CheckHuoDongGetItem && Festival.GetRewardState != 0)
            {
                CheckHuoDongGetItem = false;
                huodong_ItemNum.SetActive(false);
                LevelRectTran.SetActive(true);
            }
        }
    }

    /// <summary>
    /// The clock runs only while a request stands. The request is cleared before the festival is
    /// checked, so one that comes due after the festival has ended is dropped and not retried.
    /// </summary>
    private void UpdateEventRequests()
    {
        if (isShowHuoDongUI && (showHuoDongUiWaitTime -= GameTime.Delta) <= 0)
        {
            isShowHuoDongUI = false;
            if (Festival.IsRunning())
            {
                OpenPopUp(HuoDongUI.Path);
            }
        }

        // Only a tip in state 0 is set up again. The flag is cleared below in either case, so a
        // tip in another state misses this update.
        if (WordGlobal.isUpdateMainUIHuoDong && hdmtip.Live() is { cur_state: 0 } tip)
        {
            tip.Init(true);
        }

        WordGlobal.isUpdateMainUIHuoDong = false;
    }
}
