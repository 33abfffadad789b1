/*
 * Photographs the pop-up dialogs and the screens a player meets when a save is damaged or can't be
 * written. The dialog tour opens one window after another over a single map and destroys each
 * after its picture. The two save tours keep the data in a long folder path, break the files or
 * the folder on disk, and let the game run into the damage. Those breaks are made under a running
 * harness, so the order of file steps and taps matters.
 */
namespace Quillmere.Testing;

internal static class DialogTour
{
    [GalleryTour]
    private static void Dialogs(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        var open = ResourceLoadManager.GetInstance();

        game.Escape();
        Shoot("ConfirmUI");
        CommonTipsScript.Instance.ShowClaimUI(25, null, showClose: true);
        Shoot("TipsUI");
        open.ShowNoBtnTipsUI(TextId.LoginFailed);
        Shoot("TipsUI_NoBtn");
        UIManager.Instance.ShowTip_DesClose(WordGlobal.ReadText(TextId.LinkCopied));
        Shoot("Tip_DesClose");
        open.ShowGotoTipsUI();
        Shoot("GotoTipsUI");
        open.Open_ResultTipUI(TextId.GoToLevels, ResultTipUIManager.TipsType.TYPE_21, "Buy", cost: 150);
        Shoot("TipsUI_Normal");
        open.ShowTips(TextId.LoginFailed);
        Shoot("CommTips");
        open.ShowTips(TextId.ServerBusy);
        // The picture's name differs from the node's here, so the local Shoot can't be used: it
        // would look for a node called "CommTips.busy". The node is destroyed by hand instead.
        gallery.Shoot(game, "CommTips.busy");
        game.Find("CommTips").DestroyNow();
        WaitLoadingUI.ShowUI();
        Shoot("WaitLoadingUI");
        open.ShowNetWaiting();
        // With the gallery's own 0.6 seconds, 3.6 seconds pass between the call and the picture.
        game.Wait(3);
        Shoot("NetWaiting");

        // One name serves as both the file name and the node to find, so it must match the node
        // exactly. Destroying the node keeps it out of the next dialog's picture.
        void Shoot(string name)
        {
            gallery.Shoot(game, name);
            game.Find(name).DestroyNow();
        }
    }

    [GalleryTour]
    private static void DamagedSave(Gallery gallery)
    {
        // A folder's path as long as a player's may well be, with no space to break it at.
        using var world = new World();
        var folder = Path.Combine(world.NewDataFolder(), "home", "wren-on-the-lakeshore", ".local", "share", "quillmere-saves-kept-here");
        using var game = Harness.Start(player => player.AtLevel(8), world, dataFolder: folder);
        game.AllowError("is damaged");
        // The text stops inside a JSON string, so it can't be parsed. Only the current file is
        // spoiled in this step.
        game.RestartAfter(data => File.WriteAllText(Path.Combine(data, PreferenceFile.Name), "{\"PlayerInfo.Gold"));
        gallery.Shoot(game, "SaveDamageUI");
        // Now the current and the previous file are both emptied, so neither holds a save to go
        // back to, and the picture gets a name of its own.
        game.RestartAfter(data => Array.ForEach([PreferenceFile.Name, PreferenceFile.PreviousName], name => File.WriteAllText(Path.Combine(data, name), "")));
        gallery.Shoot(game, "SaveDamageUI.new");
    }

    [GalleryTour]
    private static void FailingSave(Gallery gallery)
    {
        using var world = World.WithEvents(Quillmere.Server.CalendarEvent.Sun);
        var folder = Path.Combine(world.NewDataFolder(), "home", "wren-on-the-lakeshore", ".local", "share", "quillmere-saves-kept-here");
        using var game = Harness.Start(player => player.AtLevel(30).WithCoins(400), world, dataFolder: folder);
        game.AllowError("could not be saved");
        game.SettleMap();

        // A file where the folder was.
        LoseFolder(folder);
        game.OpenLevel(30);
        game.WaitFor("SaveNotice/Banner");
        gallery.Shoot(game, "SaveNotice");
        game.Tap("Back");
        game.WaitFor("LevelMapUI");
        gallery.Shoot(game, "SaveNotice.map");
        ShootOtherMainScreens(gallery, game);
        // Leaving is confirmed while saving still fails, which brings up the second question.
        // Cancel keeps the game running for the clean-up below.
        game.Escape();
        game.Tap("ConfirmUI/Confirm");
        gallery.Shoot(game, "UnsavedQuitUI");
        game.Tap("UnsavedQuitUI/Cancel");
        // Must come before the method ends, because the game and then the world are disposed
        // there, and the path should be a folder again by then.
        GiveFolderBack(folder);
    }

    /// <summary>From the map and back to it: the notice at the foot of each main screen covers none of its controls.</summary>
    private static void ShootOtherMainScreens(Gallery gallery, Harness game)
    {
        game.Ads = AdKind.None;
        game.OpenShop();
        gallery.Shoot(game, "SaveNotice.shop");
        game.Escape();
        game.WaitUntilGone("ShopUI");

        game.OpenWordSearch();
        gallery.Shoot(game, "SaveNotice.search");
        // Escape alone doesn't leave the word search: "Leave" has to be tapped too. That leads to
        // the event's own map, which needs another Escape.
        game.Escape();
        game.Tap("Leave");
        game.WaitUntilGone("HuoDongWordSearch");
        gallery.Shoot(game, "SaveNotice.searchMap");
        game.Escape();

        game.OpenDailyPuzzle();
        gallery.Shoot(game, "SaveNotice.daily");
        game.Tap("Back");
        game.WaitFor("DPCollectPicUI");
        gallery.Shoot(game, "SaveNotice.dailyPicture");
        game.Escape();
        game.WaitFor("LevelMapUI");

        game.Tap("SunBtn");
        gallery.Shoot(game, "SaveNotice.sun");
        game.Escape();
        game.WaitUntilGone("HuoDongSunUI");
    }

    /// <summary>Puts a file where the folder was. The folder is moved away in one go, so that a write in flight finds it gone.</summary>
    private static void LoseFolder(string folder)
    {
        Directory.Move(folder, folder + ".gone");
        // Works only because the move has freed the name. The old contents are deleted last, under
        // their ".gone" name.
        File.WriteAllText(folder, "");
        Directory.Delete(folder + ".gone", recursive: true);
    }

    private static void GiveFolderBack(string folder)
    {
        // The file has to go first, since CreateDirectory throws where a file has that name. The
        // folder comes back empty, without the earlier saves.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
    }
}

