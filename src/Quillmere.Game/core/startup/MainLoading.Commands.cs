/*
 * Carries the loading screen through its server requests by callbacks and timers. A step sends its
 * request and starts a timer; the reply cancels that timer, while the timer's own method goes on
 * with what the game has stored. The tables and the gift list are asked for together, and only the
 * tables decide when the main scene loads. ConfigDataManager reports them through a static event,
 * and CsvLoadFinish then loads the scene, fills the bar and schedules the reminders.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game;

// The chain of commands: login, offers, then the tables beside the gifts. Each has a fallback that goes on without its reply.
public sealed partial class MainLoading
{
    private const float LoginPatience = 1;
    private const float OffersPatience = 2;
    private const float TablesPatience = 1;
    private const float GiftsPatience = 2;

    // The first three shares leave the bar short of opening the main scene, which therefore always waits for the tables.
    private const int LoginShare = 10;
    private const int OffersShare = 30;
    private const int GiftsShare = 40;
    /// <summary>
    /// The bar starts at 10, so the other shares bring it to 10 + 10 + 30 + 40 = 90 at most, under
    /// the 97 that opens the scene. This share covers the rest from 50.
    /// </summary>
    private const int TablesShare = 50;

    private const int FirstStartCoins = 200;

    /// <summary>
    /// Both events are static, so a handler left on them would keep this screen in memory and still
    /// be called. Removing one that is not subscribed does nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        PlayerInfo.GetOfferEvent -= GetOfferListCallback;
        ConfigDataManager.csvFileLoadFinish -= CsvLoadFinish;
    }

    private static void GiveFirstStartGift()
    {
        Player.AddGold(FirstStartCoins, CoinSource.FirstStart, isSetV: true);
        Player.FirstTipsCount = 0;
        Player.ClickTipsCount = 1;
        Player.TipsCount = 0;
        // CsvLoadFinish tests this flag, so clearing it keeps the gift from being given at the
        // next start.
        Player.FirstOpen = 0;
    }

    private void UserLogin()
    {
        NetMill.Send("login", new() { ["uuid"] = Player.EnsureUUID() }, CallbackEvent);
        After(LoginPatience, LoginFailed);
    }

    private bool CallbackEvent(JsonNode? data)
    {
        Cancel(nameof(LoginFailed));
        // A reply without an error code fails this test as well, because null is not 0. The stored
        // account then stays as it is, and the chain goes on either way.
        if (data.GetInt(ProtoKeys.ErrorCode) == 0 && data.GetText("uuid") is { } accountId && PlayerInfo.IsUUID(accountId))
        {
            Player.FaceBookName = data.GetText("fbname") ?? "";
            if (data.GetText("fbid") is { } profile && ValueRange.IsTextOf<PlayerInfo>(nameof(PlayerInfo.FaceBookID), profile))
            {
                Player.FaceBookID = profile;
            }
            Player.UUID = accountId;
        }

        GetBuyOffers();
        return true;
    }

    private void LoginFailed()
    {
        NetMill.ResetSendQueue();
        GetBuyOffers();
    }

    private void GetBuyOffers()
    {
        Player.GetBuyOffers();
        PlayerInfo.GetOfferEvent += GetOfferListCallback;
        After(OffersPatience, GetOfferFailNext);
        ScrollSlider(LoginShare);
    }

    private void GetOfferListCallback()
    {
        Cancel(nameof(GetOfferFailNext));
        GetOfferNext();
    }

    private void GetOfferFailNext()
    {
        Player.LoadStoredOffers();
        NetMill.ResetSendQueue();
        GetOfferNext();
    }

    private void GetOfferNext()
    {
        PlayerInfo.GetOfferEvent -= GetOfferListCallback;
        // Subscribes before the tables are requested, because LoadData raises the event before it
        // returns when there is nothing to download.
        ConfigDataManager.csvFileLoadFinish += CsvLoadFinish;
        GetCsvFiles();
        ScrollSlider(OffersShare);
        GetMailData();
    }

    private void GetCsvFiles()
    {
        var request = new JsonObject
        {
            ["platform"] = WordGlobal.Platform,
            ["file_version"] = Player.CsvFileVersion,
            ["client_version"] = App.Version,
        };
        NetMill.Send("checkhotfix", request, CsvCallbackEvent);
        After(TablesPatience, CsvFailed);
    }

    /// <summary>May also run after its fallback, even when this screen is gone; the tables are then loaded a second time.</summary>
    private bool CsvCallbackEvent(JsonNode? data)
    {
        Cancel(nameof(CsvFailed));
        // Both values are needed to start an update. They are set before LoadData, which reads the
        // version and the addresses as it begins; without them it parses stored downloads or
        // built-in tables.
        if (data.GetInt("max_file_version") is { } version && data.GetArray("file_list") is { } files)
        {
            WordGlobal.DownEndFileVersion = version;
            ConfigDataManager.Instance.setUpdateFiles(files.Select(file => file.AsText() ?? ""));
        }

        ConfigDataManager.Instance.LoadData();
        return true;
    }

    /// <summary>Leaves the queue alone, for the gift list waits in it.</summary>
    private void CsvFailed() => ConfigDataManager.Instance.LoadData();

    private void GetMailData()
    {
        Player.GetMailListData(GetMailListCallBack);
        After(GiftsPatience, GetMailFailNext);
    }

    private bool GetMailListCallBack(JsonNode? data)
    {
        if (data.GetArray("giftlist") is not { } gifts)
        {
            // The timer is still running here, so GetMailFailNext later gives the bar the share
            // that this reply did not.
            return false;
        }

        WordGlobal.IsShowMailBtn = Player.HasUnclaimedGift(gifts);
        Cancel(nameof(GetMailFailNext));
        ScrollSlider(GiftsShare);
        return true;
    }

    private void GetMailFailNext()
    {
        NetMill.ResetSendQueue();
        ScrollSlider(GiftsShare);
    }

    /// <summary>The main scene is held back until the bar is nearly full.</summary>
    private void loadScene() => _mainScene = Scene.LoadHeld(WordGlobal.SCENE_MAIN);

    private void CsvLoadFinish()
    {
        // Once no table is left unparsed, ConfigDataManager raises the event again for each table
        // it parses, as in a second LoadData. Unsubscribing first keeps the scene from being
        // loaded twice.
        ConfigDataManager.csvFileLoadFinish -= CsvLoadFinish;
        loadScene();
        // Lifts a lower bar to 100 - 50 = 50, so that the 50 steps below reach the end. A bar
        // already past 50 stays where it is, since the setter refuses to go back.
        Step = FullBar - TablesShare;
        ScrollSlider(TablesShare);
        if (Player.FirstOpen == 1)
        {
            GiveFirstStartGift();
        }

        // The reminders take their texts from "notification.csv", which is sure to have been
        // parsed only at this point.
        if (Player.NotificationKey == 1)
        {
            Player.SetRepeatingNotification();
            Player.Set18HourNotification();
        }
    }
}
