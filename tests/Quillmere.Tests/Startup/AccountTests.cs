/*
 * Checks what signing in does to the player on the device: whose progress wins, what is paid and
 * what is uploaded. KnownAs scripts the server's answers to the binding and the download, Save
 * wraps a save with its digest, and LogIn then drives the sign-in, so KnownAs has to come first.
 * Results are read from the game's Player and Coins, and from the requests that game.Network
 * recorded. The first test scripts no answers and instead lets two games share one World.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Startup;

public class AccountTests
{
    /// <summary>
    /// Has a form that the game accepts as an account id, unlike the garbled ids tested further
    /// down.
    /// </summary>
    private const string OtherAccount = "other0account0other0account0other0account0other0account0other0account012";

    [Fact]
    public void AFirstBindingPaysOnceAndASecondDataFolderRestoresTheSameProgress()
    {
        using var world = new World();
        string account;
        JsonObject uploaded;
        using (var first = Harness.Start(player => player.AtLevel(60).WithCoins(730).With(HaveABigScore), world))
        {
            LogIn(first);
            // The first binding adds 200 coins to the 730. The second sign-in below must leave 930
            // as it is.
            Assert.Equal((930, 1), (first.Coins, first.Player.LoggedFaceBook));
            // A new binding has nothing to fetch, so no download is requested.
            Assert.Empty(first.Network.Sent("getuserdata"));

            LogIn(first);
            Assert.Equal(930, first.Coins);
            account = first.Player.UUID;
            // Takes the last upload, made after the reward, to compare with what the second game
            // restores.
            uploaded = first.Network.Sent("updateuserdata")[^1].Data.Get("userdata")!.AsObject();
        }

        // Level 70 is further than the account's 60, yet the account's progress must replace it,
        // since this game belongs to a different account until it signs in.
        using var second = Harness.Start(player => player.AtLevel(70), world);
        // Differs from the first name in case and surrounding spaces, and must still lead to the
        // same account.
        LogIn(second, name: " wREN ");

        Assert.Equal(
            (account, 60, 930, 5_000_000_000), (second.Player.UUID, second.Player.MaxPlayLevel, second.Coins, second.Player.Score));
        var restored = CloudSave.Capture(second.Player);
        // Entries ending in Json are left out; the others are compared as text, so a number's node
        // type does not matter.
        Assert.All(uploaded.Where(entry => !entry.Key.EndsWith("Json")), entry => Assert.Equal($"{entry.Value}", $"{restored[entry.Key]}"));

        second.Restart();
        Assert.True(WordFaceBook.Instance.CheckFBIsLoggedIn());

        static void HaveABigScore(PlayerInfo info) => (info.Score, info.FirstTipsCount, info.TipsCount) = (5_000_000_000, 0, 4);
    }

    [Fact]
    public void EverySavedValueComesBack()
    {
        using var game = Harness.Bare();
        var save = CloudSave.Capture(game.Player);
        var serial = 1;
        // ToList is needed because the loop writes to the save that it would otherwise be
        // enumerating.
        foreach (var key in save.Select(entry => entry.Key).Where(key => !key.StartsWith("NoPayPop") && key != "MaxBonusCount").ToList())
        {
            // Gives each kind of entry a value it can hold: a sound record, a numeric string, or a
            // number clamped to the property's range. The serial rises with every key, so values
            // restored to the wrong property tend to show; clamping can make some equal, as with
            // AdRemove, which refuses 2.
            var isRecord = key.EndsWith("Json", StringComparison.Ordinal) || key == "CollectedBonusList";
            save[key] = isRecord ? RecordHolding(key, ++serial)
                : save[key]!.GetValueKind() == System.Text.Json.JsonValueKind.String ? $"{++serial}"
                : Math.Clamp(++serial, ValueRange.Of<PlayerInfo>(key).Min, ValueRange.Of<PlayerInfo>(key).Max);
        }

        save["NoPayPopCount"] = 3;
        // This key differs from the one above by its trailing space. Both get the same number,
        // because the whole text is compared below and the captured save must agree under either
        // key.
        save["NoPayPopCount "] = 3;

        // Goes through text and back, so that Restore sees parsed values, as it would from a
        // download, and not the nodes built here.
        CloudSave.Restore(Json.TryParse(save.ToJsonString())!.AsObject(), game.Player);
        Assert.Equal(save.ToJsonString(), CloudSave.Capture(game.Player).ToJsonString());
    }

    [Theory]
    [InlineData("no reply", false)]
    [InlineData("refusal", false)]
    [InlineData("wrong digest", true)]
    [InlineData("bad number", true)]
    public void WhenAnotherAccountsSaveFailsNothingChanges(string fault, bool toast)
    {
        using var game = Harness.Start(player => player.AtLevel(4).WithCoins(333));
        var account = game.Player.UUID;
        // Two faults give no usable reply, and two deliver a save that must be rejected: one has
        // sound text under a digest that does not match, the other a matching digest over a level
        // that is not a number. Only the latter two are expected to show the toast.
        KnownAs(game, OtherAccount, fault switch
        {
            "no reply" => Reply.Unreachable,
            "refusal" => Reply.Text("""{"errcode":1}"""),
            "wrong digest" => Save("""{"MaxPlayLevel":9}""", digest: "0123"),
            _ => Save("""{"MaxPlayLevel":"nine","TipsCount":3}"""),
        });

        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn();
        game.Wait(1);

        // The download asks for the other account's id while the player still keeps its own, so a
        // failure at this point has nothing to undo.
        Assert.Equal(OtherAccount, game.Network.Sent("getuserdata")[0].Data.GetText("uuid"));
        Assert.Equal((account, 0, 4, 333), (game.Player.UUID, game.Player.LoggedFaceBook, game.Player.MaxPlayLevel, game.Coins));
        Assert.Equal(toast, game.Shows(TextId.LoginFailed));
        Assert.Single(game.Network.Sent("login"));
    }

    [Theory]
    [InlineData("x")]
    [InlineData("2147483647")]
    public void ABindingToAnIdThatTheGameNeverMakesChangesNothing(string garbled)
    {
        using var game = Harness.Start(player => player.AtLevel(4).WithCoins(333));
        var account = game.Player.UUID;
        // The save would be an acceptable answer, so what stops the sign-in is the id.
        KnownAs(game, garbled, Save(""));
        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn();
        game.Wait(1);

        Assert.Equal((account, 4, 333), (game.Player.UUID, game.Player.MaxPlayLevel, game.Coins));
        // The id is turned down before any download is requested.
        Assert.Empty(game.Network.Sent("getuserdata"));
        Assert.True(game.Shows(TextId.LoginFailed));
    }

    [Fact]
    public void AnotherAccountWithoutASaveStartsAFreshPlayer()
    {
        using var game = Harness.Start(player => player.AtLevel(4));
        KnownAs(game, OtherAccount, Save(""));
        LogIn(game);

        // Nothing of the level 4 game carries over: the player takes the account's id and starts
        // at level 1.
        Assert.Equal((OtherAccount, 1, 400, 1), (game.Player.UUID, game.Player.MaxPlayLevel, game.Coins, game.Player.LoggedFaceBook));
    }

    /// <summary>
    /// In turn: no save, an older save with a wrong digest, an older save that is sound, one
    /// without a highest level, and one whose level is not whole. Their Gold is 0 or 1 where
    /// present, so taking any of it would show against the 333 coins.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("""{"MaxPlayLevel":3,"Gold":1}""", "0123")]
    [InlineData("""{"MaxPlayLevel":3,"Gold":1}""", null)]
    [InlineData("""{"Gold":0,"TipsCount":0}""", null)]
    [InlineData("""{"MaxPlayLevel":9.5,"Gold":0}""", null)]
    public void AMissingBadOrOlderSaveOfTheSameAccountGivesWayToTheLocalProgress(string save, string? digest)
    {
        using var game = Harness.Start(player => player.AtLevel(4).WithCoins(333));
        KnownAs(game, game.Player.UUID, Save(save, digest));
        LogIn(game);

        Assert.Equal((4, 333, 1), (game.Player.MaxPlayLevel, game.Coins, game.Player.LoggedFaceBook));
        // The last upload must already carry the signed-in mark, and not the state from before the
        // sign-in.
        Assert.Equal(1, game.Network.Sent("updateuserdata")[^1].Data.Get("userdata").GetInt("LoggedFaceBook"));
    }

    [Fact]
    public void ASaveOfTheSameLevelGivesWayToTheDeviceWhileItsUploadsDoNotArrive()
    {
        using var game = Harness.Start(player => player.AtLevel(4).WithCoins(333));
        game.Player.AdRemove = 1;
        // Makes the upload on the next line fail, which leaves the device with progress that the
        // server has not received.
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
        KnownAs(game, game.Player.UUID, Save("""{"MaxPlayLevel":4,"Gold":20,"AdRemove":0}"""));
        // Removes the scripted failure, so the uploads from this sign-in onwards can arrive.
        game.Network.Answer("updateuserdata", null);
        LogIn(game);
        Assert.Equal((4, 333, 1), (game.Player.MaxPlayLevel, game.Coins, game.Player.AdRemove));

        // Once an upload has arrived, the server's copy of the same level is as new as the device's, and is taken.
        KnownAs(game, game.Player.UUID, Save("""{"MaxPlayLevel":4,"Gold":20,"AdRemove":1}"""));
        LogIn(game);
        Assert.Equal((4, 20, 1), (game.Player.MaxPlayLevel, game.Coins, game.Player.AdRemove));
    }

    /// <summary>
    /// The rows go from text that is not JSON, through records with another record's keys, to
    /// values out of range such as -164 coins, and end with an empty and a null record. In each row
    /// the device's own three records must survive.
    /// </summary>
    [Theory]
    [InlineData("nope", "[1", "{{{")]
    [InlineData("nope", """{"GuideItemGoldNum":0}""", "{{{")]
    [InlineData("""{"GoldNum":9}""", """{"GoldNum":9}""", """{"Tutorial01":3}""")]
    [InlineData("""{"isBoughtVip":false,"LuckyDrawBuyTimes":-1}""", """{"CurPlayLevel":-5}""", """{"GoldNum":-164}""")]
    [InlineData("{}", "", null)]
    public void ARecordOfTheCloudSaveThatDoesNotParseKeepsTheDevicesOwn(string otherInfo, string wordSearch, string? piggyBank)
    {
        // Gives the device recognisable records to lose: a bought VIP, 5 guide items and 164 coins
        // in the piggy bank.
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(333).With(info =>
        {
            (info.DailyRewardDayNew, info.IsGetDailyReward) = (4, 1);
            info.GetPlayerOtherInfoSaveData().SetBoughtVip();
            info.GetWordSearchSaveData().GuideItemAmount = 5;
            info.SaveWordSearchSaveData();
            info.GetPigGoldSaveData().GoldNum = 164;
            info.SavePigGoldSaveData();
        }));
        // One past the last level of the map data, which must still be taken as a highest level.
        var last = MapDataManager.instance.GetMaxLevel() + 1;
        var save = new JsonObject
        {
            ["MaxPlayLevel"] = last,
            ["CurrentLevel"] = last,
            ["Gold"] = 500,
            ["PlayerOtherInfoSaveDataJson"] = otherInfo,
            ["WordSearchSaveDataJson"] = wordSearch,
            ["PigGoldSaveDataJson"] = piggyBank,
            ["CollectedBonusList"] = "[]",
            ["LittleTipsSaveDataJson"] = "{}",
        };
        KnownAs(game, game.Player.UUID, Save(save.ToJsonString()));
        LogIn(game);

        Assert.Equal((last, 500), (game.Player.MaxPlayLevel, game.Coins));
        Assert.True(game.Player.GetPlayerOtherInfoSaveData().isBoughtVip);
        Assert.Equal((5, 164), (game.Player.GetWordSearchSaveData().GuideItemAmount, game.Player.GetPigGoldSaveData().GoldNum));
        // The daily reward values are absent from the save, so the device's 4 and 1 stay.
        Assert.Equal(("", 4, 1), (game.Player.LittleTipsSaveDataJson, game.Player.DailyRewardDayNew, game.Player.IsGetDailyReward));
    }

    /// <summary>A value that play cannot reach keeps the device's own, and costs nothing else of the save.</summary>
    [Theory]
    [InlineData("Gold", -500)]
    [InlineData("Gold", long.MaxValue)]
    [InlineData("Gold", ValueRange.Ceiling + 1)]
    [InlineData("TipsCount", -50)]
    [InlineData("ClickTipsCount", int.MinValue)]
    [InlineData("FirstTipsCount", 1L + int.MaxValue)]
    [InlineData("Score", -1)]
    [InlineData("Score", ValueRange.Ceiling + 1)]
    [InlineData("CurrentLevel", 0)]
    [InlineData("CollectedBonusCount", 1L + int.MaxValue)]
    [InlineData("DailyRewardDayNew", -3)]
    [InlineData("DailyRewardDayNew", int.MaxValue)]
    [InlineData("IsGetDailyReward", -1)]
    [InlineData("TutorialStep", -9)]
    [InlineData("AdRemove", 2)]
    [InlineData("LastDailyRewardUtcTime", 0)]
    [InlineData("LastDailyRewardUtcTime", 32)]
    [InlineData("FirstTapAdStr", 8_000_000)]
    [InlineData("NoPayPopCountTime", "abc")]
    [InlineData("NoPayPopCountTime", "-5")]
    public void AValueOutsideItsRangeKeepsTheDevicesOwnAndTheRestOfTheSaveIsTaken(string key, object value)
    {
        using var game = Harness.Start(player => player.AtLevel(30).WithCoins(333).With(info => info.AdRemove = 1));
        var save = new JsonObject { ["MaxPlayLevel"] = 51, ["Gold"] = 4525, ["DailyRewardDayNew"] = 4 };
        // For FirstTapAdStr the number is a length, and the value becomes a string of that many
        // characters. Other values go in as given, replacing the good one where the save already
        // holds the key.
        save[key] = key == "FirstTapAdStr" ? new string('x', (int)value) : JsonSerializer.SerializeToNode(value);
        KnownAs(game, game.Player.UUID, Save(save.ToJsonString()));
        (game.Player.BuyOfferCount, game.Player.LasyBuyOfferTime) = (2, $"{Clock.Now.Ticks}");
        // Captured after the purchase values are set and before the sign-in, as the reference for
        // the refused key.
        var had = CloudSave.Capture(game.Player);
        LogIn(game);

        // Level 51 and 4525 coins show that the rest was taken; when Gold itself is the bad value,
        // the device's 333 stays.
        Assert.Equal((51, key == "Gold" ? 333 : 4525), (game.Player.MaxPlayLevel, game.Coins));
        Assert.Equal($"{had[key]}", $"{CloudSave.Capture(game.Player)[key]}");
        // The save has no such key, so the device's count must survive the restore.
        Assert.Equal(2, game.Player.BuyOfferCount);
    }

    /// <summary>
    /// Each is refused whole, as a save that does not parse is: the device's progress is kept, and uploaded over it unless the save is
    /// of a further game, which stays on the server until the player chooses.
    /// </summary>
    [Theory]
    [InlineData("MaxPlayLevel", int.MaxValue)]
    [InlineData("MaxPlayLevel", 0)]
    [InlineData("CollectedBonusList", 30_000_000)]
    public void ASaveWithoutAHighestLevelThatPlayReachesOrAHugeOneIsRefusedWhole(string key, long value)
    {
        using var game = Harness.Start(player => player.AtLevel(30).WithCoins(333));
        var save = new JsonObject { ["MaxPlayLevel"] = 40 };
        // Either the level itself is out of reach, or a sound level 40 comes with a list of
        // 30,000,000 characters.
        save[key] = key == "CollectedBonusList" ? new string('x', (int)value) : value;
        KnownAs(game, game.Player.UUID, Save(save.ToJsonString()));
        // Counted before the sign-in, so that the check below can tell whether the sign-in
        // uploaded anything.
        var uploads = game.Network.Sent("updateuserdata").Count;
        LogIn(game);
        game.Wait(2);
        Assert.Equal((30, 333), (game.Player.MaxPlayLevel, game.Coins));

        // One of a further game stays on the server until the player chooses to replace it.
        var further = key == "MaxPlayLevel" ? value : 40;
        // A level of 0 is not further than 30, so that save is overwritten without asking. For
        // int.MaxValue and 40 the upload is held back, and HeldLevel keeps the level that it waits
        // on.
        if (further > 30)
        {
            Assert.Equal((uploads, further), (game.Network.Sent("updateuserdata").Count, (long)CloudUpload.HeldLevel));
            game.Tap("Settings");
            game.Tap("SettingUI/UploadNotice/Replace");
            game.Wait(1);
        }

        // Whether uploaded at once or after Replace, the device's own progress is what ends up on
        // the server.
        var uploaded = game.Network.Sent("updateuserdata")[^1].Data.Get("userdata")!;
        Assert.Equal((30, 333), (uploaded.GetInt("MaxPlayLevel"), uploaded.GetInt("Gold")));
    }

    [Fact]
    public void AWeakPassphraseACancelAndASilentServerEachLeaveThePlayerFreeToGoOn()
    {
        using var game = Harness.Start(player => player.AtLevel(4));
        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn(passphrase: "short");
        Assert.True(game.Shows("at least 8"));

        game.Escape();
        game.Wait(0.5f);
        Assert.True(game.Shows(TextId.LoginFailed));
        Assert.False(game.IsShowing("ProfileSheet") || game.IsShowing("NetWaiting"));

        // The same message is asserted again below, so the first one needs time to disappear or it
        // would satisfy that check.
        game.Wait(6);
        game.Network.Answer("loginfb", Reply.Late(4));
        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn();
        // Half a second before the late reply is due, the player must already have been told of
        // the failure.
        game.Wait(3.5f);
        Assert.True(game.Shows(TextId.LoginFailed));
        game.WaitUntilGone("WaitLoadingUI");
        // The late answer binds nothing and pays no reward.
        Assert.Equal((200, 0), (game.Coins, game.Player.LoggedFaceBook));
    }

    /// <summary>A sound record of the kind that the key holds, telling itself apart by a number.</summary>
    private static string RecordHolding(string key, int number) => key switch
    {
        "CollectedBonusList" => $$"""{"BonusList":[{"Level":{{number}},"Word":"ART"}]}""",
        "DailyPuzzleListJson" => $$"""{"DailyPuzzleItemList":[{"ID":{{number}}}]}""",
        "DailyPuMonthListJson" => $$"""{"DailyPuzzleMonthList":[{"ID":{{number}}}]}""",
        "DailyPuAllImageJson" => $$"""{"ImageList":[{{number}}]}""",
        "DailyQuestDataJson" => $$"""{"_passLevel_num":{{number}}}""",
        "LittleTipsSaveDataJson" => $$"""{"dailyQuest_openDay":{{number}}}""",
        "PigGoldSaveDataJson" => $$"""{"GoldNum":{{number}}}""",
        "WordSearchSaveDataJson" => $$"""{"LastPlayDay":{{number}}}""",
        "PlayerOtherInfoSaveDataJson" => $$"""{"LuckyDrawBuyTimes":{{number}}}""",
        "PurchaseListJson" => $$"""{"Purchases":[{"Id":"{{number,24}}","Offer":1,"Coins":0,"Tips":0,"FirstTips":0,"ClickTips":0,"AdsOff":false,"Vip":false}]}""",
        _ => $$"""{"HuoDongItemAmount":{{number}}}""",
    };

    /// <summary>
    /// Waits for the main scene at the end, because taking over a save can restart the game.
    /// </summary>
    private static void LogIn(Harness game, string name = "Wren")
    {
        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn(name);
        game.Wait(1);
        game.WaitForMainScene();
    }

    /// <summary>
    /// Answers as for a profile that was bound earlier, with newbind 0, so the game goes on to
    /// download that account's save. It only sets the replies; the sign-in itself is left to the
    /// caller.
    /// </summary>
    private static void KnownAs(Harness game, string account, Reply save)
    {
        game.Network.Answer("loginfb", Reply.Text($$"""{"uuid":"{{account}}","newbind":0}"""));
        game.Network.Answer("getuserdata", save);
    }

    /// <summary>
    /// The save travels as text inside the reply, and the digest is computed over exactly that
    /// text. Pass a digest only to make it mismatch.
    /// </summary>
    private static Reply Save(string text, string? digest = null) =>
        Reply.Text(new JsonObject { ["userdata"] = text, ["crc"] = digest ?? WordGlobal.GetCrcHash(text) }.ToJsonString());
}
