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
        WaitLoadingUI.ShowUI();
        Shoot("WaitLoadingUI");
        open.ShowNetWaiting();
        game.Wait(3);
        Shoot("NetWaiting");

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
        game.RestartAfter(data => File.WriteAllText(Path.Combine(data, PreferenceFile.Name), "{\"PlayerInfo.Gold"));
        gallery.Shoot(game, "SaveDamageUI");
        game.RestartAfter(data => Array.ForEach([PreferenceFile.Name, PreferenceFile.PreviousName], name => File.WriteAllText(Path.Combine(data, name), "")));
        gallery.Shoot(game, "SaveDamageUI.new");
    }

    [GalleryTour]
    private static void FailingSave(Gallery gallery)
    {
        using var world = new World();
        var folder = Path.Combine(world.NewDataFolder(), "home", "wren-on-the-lakeshore", ".local", "share", "quillmere-saves-kept-here");
        using var game = Harness.Start(player => player.AtLevel(30).WithCoins(400), world, dataFolder: folder);
        game.AllowError("could not be saved");

        // A file where the folder was.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
        game.OpenLevel(30);
        game.WaitFor("SaveNotice/Banner");
        gallery.Shoot(game, "SaveNotice");
        game.Tap("Back");
        game.WaitFor("LevelMapUI");
        gallery.Shoot(game, "SaveNotice.map");
        game.Escape();
        game.Tap("ConfirmUI/Confirm");
        gallery.Shoot(game, "UnsavedQuitUI");
        game.Tap("UnsavedQuitUI/Cancel");
        File.Delete(folder);
        Directory.CreateDirectory(folder);
    }
}
