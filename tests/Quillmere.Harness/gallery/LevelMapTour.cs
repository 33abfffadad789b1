/*
 * Photographs the level map and the windows opened from it: chapters, mail, ranking, settings,
 * help, login and rating. The tours shape the player's level and score, and script the server's
 * replies before the button that asks for them is tapped. Some windows are opened directly through
 * UIManager instead of by play. One tour reloads the map to catch levels being unlocked, and
 * another starts a new game for each end of the map.
 */
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Testing;

internal static class LevelMapTour
{
    [GalleryTour]
    private static void Map(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(27).WithPiggyBank().WithCoins(1240).With(info => info.Score = 486));
        gallery.Shoot(game, "LevelMapUI");
        game.Wheel(12);
        gallery.Shoot(game, "LevelMapUI.ahead", afterSeconds: 2);
        game.OpenSidePage("ChaptersBtn");
        gallery.Shoot(game, "ChapterImageUI");
        game.Escape();
        game.Wait(1);

        // The map is hidden, the start and the new level are set, and only then is it loaded
        // again. It therefore opens with the move from 27 to 31 to show, and 1.45 seconds in, that
        // move is under way.
        game.Map.HideLevelMapUI();
        WordGlobal.LevelMapMoveAnim_StartLevel = 27;
        game.Player.CurrentLevel = 31;
        UIManager.Instance.LoadLevelMapUI();
        gallery.Shoot(game, "LevelMapUI.unlocking", afterSeconds: 1.45f);
    }

    [GalleryTour]
    private static void EveryButton(Gallery gallery)
    {
        // All calendar events are on at once, so that the map carries the buttons of each.
        using var world = World.WithEvents(Enum.GetValues<CalendarEvent>());
        using var game = Harness.Start(player => player.AtLevel(111).WithPiggyBank().With(info => info.Score = 12480), world);
        game.SettleMap();
        game.Player.GetPigGoldSaveData().GoldNum = 100_000;
        // The gold was changed directly in the save data, so the button is shown again to take up
        // the new amount.
        game.Map.ShowPigBtn();
        gallery.Shoot(game, "LevelMapUI.events");
    }

    [GalleryTour]
    private static void Ends(Gallery gallery)
    {
        // The using stands inside the loop, so each game is disposed before the next one starts.
        foreach (var (level, name) in new[] { (2, "start"), (4001, "end") })
        {
            using var game = Harness.Start(player => player.AtLevel(level));
            gallery.Shoot(game, $"LevelMapUI.{name}");
        }
    }

    [GalleryTour]
    private static void Mailbox(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(15));
        // Has to be in place before the mailbox opens. It lists three gifts, which is why "Claim"
        // is tapped three times below.
        game.Network.Answer("getgiftlist", Reply.Text("""
            {"giftlist":[{"type":0,"toolid":1004,"toolnum":100,"key":"a"},{"type":1,"toolid":1001,"toolnum":1,"key":"b"},
            {"type":2,"toolid":1003,"toolnum":1,"key":"c"}]}
            """));
        game.OpenSidePage("MailBtn");
        gallery.Shoot(game, "MailUI");
        game.Tap("Claim", times: 3);
        gallery.Shoot(game, "MailUI.empty", afterSeconds: 2.5f);
        // Opens the gift window by itself, with the same tool, number and key as the first gift in
        // the list above.
        UIManager.Instance.LoadMainUI(GetGiftUIScript.Path, isPop: true).Require<GetGiftUIScript>().SetInfo(new(0, 1004, 100, "", "a"));
        gallery.Shoot(game, "GetGiftUI");
    }

    [GalleryTour]
    private static void Ranking(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(15).With(info => info.Score = 486));
        game.Wait(2);
        // Shot before any reply is scripted for the ranking. The next two openings follow a change
        // of reply.
        game.Tap("RankBtn");
        gallery.Shoot(game, "RankUI.alone");
        game.Tap("RankUI/About");
        gallery.Shoot(game, "RankUI.about");
        game.Escape();

        string[] names = ["Wren", "Marigold", "Old Pike", "Tamsin", "Bramble", "Juniper", "Otter"];
        // Scores fall by 1130 a place: 9400 for place 0, 6010 for place 3 and 2620 for place 6.
        // Places are written as text and count from 0.
        var list = new JsonArray([.. names.Select((name, place) => new JsonArray($"{place}", 9400 - 1130 * place, $"a{place}", name))]);
        // Three dollar signs mean that only triple braces enclose a value, so the JSON's own
        // braces can stand as they are. Of the five at the end, three close the value and two
        // close the objects.
        game.Network.Answer(
            "getrank", Reply.Text($$$"""{"world_rank":{"next_update_time":7200,"myrank":4,"ranklist":{{{list.ToJsonString()}}}}}"""));
        game.Tap("RankBtn");
        gallery.Shoot(game, "RankUI");
        game.Escape();

        game.Network.Answer("getrank", Reply.Unreachable);
        game.Tap("RankBtn");
        gallery.Shoot(game, "RankUI.offline");
    }

    [GalleryTour]
    private static void Dialogs(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Tap("Settings");
        gallery.Shoot(game, "SettingUI");
        game.Tap("SettingUI/Help");
        gallery.Shoot(game, "HelpUI", afterSeconds: 2.2f);
        // The first page was shot above as "HelpUI", so the numbers start at 2, after the first
        // tap on "Next".
        for (var page = 2; page <= 5; page++)
        {
            game.Tap("HelpUI/Next");
            gallery.Shoot(game, $"HelpUI.{page}");
        }

        game.Escape();
        game.Tap("LoginBtn");
        gallery.Shoot(game, "FaceBookLoginUI");
        game.Escape();

        UIManager.Instance.LoadMainUI(RateUIScript.Path, isPop: true);
        game.Tap("Star4");
        gallery.Shoot(game, "RateUI");
        // With four stars chosen, "Rate" leads to the message window used next.
        game.Tap("RateUI/Rate");
        game.Tap("ContactUsUI/Message");
        game.Type("I would love a chapter with otters in it.");
        game.Tap("ContactUsUI/Send");
        gallery.Shoot(game, "ContactUsUI");
        game.Escape();
        gallery.Shoot(game, "ContactUsConfirmUI");
    }
}
