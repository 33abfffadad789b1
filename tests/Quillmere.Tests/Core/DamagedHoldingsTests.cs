using System.Text.Json.Nodes;

namespace Quillmere.Tests.Core;

/// <summary>One stored value garbled: it costs that value at most, and the save before it gives it back where it can.</summary>
public class DamagedHoldingsTests
{
    private const string Garbled = "123456789012345678901234";

    /// <summary>A number that no play reaches is as unreadable as a garbled one.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AGarbledBalanceHighestLevelOrHintCountIsTakenFromTheSaveBefore(bool previousKept, bool impossible)
    {
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(1000).With(info => info.TipsCount = 3));
        game.SaveTwice();
        string[] keys = ["PlayerInfo.Gold", "PlayerInfo.MaxPlayLevel", "PlayerInfo.TipsCount"];
        game.RestartAfter(folder =>
        {
            EditSave(folder, [.. keys.Select(key => (key, impossible ? PBEWithMD5AndDESEncryption.EncryptTxt("-5") : Garbled))]);
            if (!previousKept)
            {
                File.Delete(Path.Combine(folder, PreferenceFile.PreviousName));
            }
        });
        game.Wait(1);

        // Without the save before, the level to play next still shows how far the player has come.
        var (coins, bulbs) = previousKept ? (1000, 3) : (0, 0);
        Assert.Equal((coins, 60, 60, bulbs), (game.Coins, game.Player.MaxPlayLevel, game.Player.CurrentLevel, game.Player.TipsCount));
        Assert.Equal(
            [$"{coins}", "60", $"{bulbs}"],
            keys.Select(key => PBEWithMD5AndDESEncryption.DecryptTxt(Prefs.GetString(key))));
        Assert.Contains((CoinSource.Recovered, (long)coins), game.CoinLog());

        // Level 60 is the newest, so it is no replay and its words score.
        game.OpenLevel(60);
        Assert.False(game.Level.isRePlay);
    }

    [Fact]
    public void AGarbledHighestLevelIsReadFromTheUnfinishedLevelAndNeverWritesOverTheCurrentOne()
    {
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(1000));
        game.OpenLevel(60);
        game.Swipe(game.WordsLeft[0]);
        game.Wait(1);
        game.RestartAfter(folder =>
        {
            EditSave(folder, ("PlayerInfo.MaxPlayLevel", Garbled), ("PlayerInfo.CurrentLevel", PBEWithMD5AndDESEncryption.EncryptTxt("58")));
            File.Delete(Path.Combine(folder, PreferenceFile.PreviousName));
        });

        Assert.Equal((60, 58), (game.Player.MaxPlayLevel, game.Player.CurrentLevel));
    }

    /// <summary>
    /// A value that its declaration rules out, garbled or not, is taken from the save before, else as its default (a gate stays
    /// shut), and the upload carries what it is taken as.
    /// </summary>
    [Theory]
    [InlineData("PlayerInfo.CollectedBonusCount", "2147483648", "CollectedBonusCount", "0")]
    [InlineData("PlayerInfo.AdRemove", Garbled, "AdRemove", "0")]
    [InlineData("PlayerInfo.AdRemove", "2", "AdRemove", "0")]
    [InlineData("PlayerInfo.Score", "-1", "Score", "0")]
    [InlineData("Player.LastDailyRewardUtcTime", "0", "LastDailyRewardUtcTime", "today")]
    [InlineData("Player.IsCanGetDailyReward", "2", "IsGetDailyReward", "1")]
    [InlineData("player.tutorial", "-1", "TutorialStep", "999")]
    [InlineData("Player.DailyRewardDayNew", "2147483647", "DailyRewardDayNew", "2")]
    [InlineData("PlayerInfo.FirstTapAdStr", "long", "FirstTapAdStr", "")]
    public void AValueOutsideItsRangeIsTakenFromTheSaveBeforeAndNeverUploadedAsItWas(
        string key, string damage, string uploadedAs, string otherwise)
    {
        foreach (var previousKept in new[] { true, false })
        {
            using var game = Harness.Start(player => player.AtLevel(30).With(info =>
                (info.AdRemove, info.CollectedBonusCount, info.Score, info.DailyRewardDayNew, info.FirstTapAdStr) = (1, 3, 5000, 4, "Shop")));
            game.SaveTwice();
            var sound = $"{CloudSave.Capture(game.Player)[uploadedAs]}";
            game.RestartAfter(folder =>
            {
                var text = damage == "long" ? new string('x', 100_000) : damage;
                EditSave(folder, (key, key.StartsWith("PlayerInfo.", StringComparison.Ordinal) && damage != Garbled
                    ? PBEWithMD5AndDESEncryption.EncryptTxt(text) : text));
                if (!previousKept)
                {
                    File.Delete(Path.Combine(folder, PreferenceFile.PreviousName));
                }
            });
            game.Wait(1);

            WordFaceBook.Instance.UpdateUserdataMill();
            game.Wait(1);
            var uploaded = game.Network.Sent("updateuserdata")[^1].Data.Get("userdata")!;
            var expected = previousKept ? sound : otherwise == "today" ? $"{Clock.Now.Day}" : otherwise;
            Assert.Equal(expected, $"{uploaded[uploadedAs]}");
        }
    }

    /// <summary>A record that cannot be read, that holds another record's members, or that holds a number that play cannot reach.</summary>
    [Theory]
    [InlineData("PlayerOtherInfoSaveDataJson", "{{{")]
    [InlineData("PlayerOtherInfoSaveDataJson", """{"GoldNum":9}""")]
    [InlineData("PlayerOtherInfoSaveDataJson", """{"isBoughtVip":false,"LuckyDrawBuyTimes":-1}""")]
    [InlineData("PlayerOtherInfoSaveDataJson", """{"isBoughtVip":false,"isHuoDongTournamentTutorialShow":[]}""")]
    [InlineData("WordSearchSaveDataJson", """{"CurPlayLevel":-5}""")]
    [InlineData("WordSearchSaveDataJson", """{"GuideItemGoldNum":0}""")]
    [InlineData("PigGoldSaveDataJson", """{"GoldNum":164,"Tutorial01":3}""")]
    [InlineData("PigGoldSaveDataJson", """{"GoldNum":-164}""")]
    public void ADamagedRecordIsTakenFromTheSaveBefore(string record, string damage)
    {
        using var game = Harness.Start(player => player.AtLevel(30).With(info =>
        {
            info.GetPlayerOtherInfoSaveData().SetBoughtVip();
            (info.GetWordSearchSaveData().LastPlayDay, info.GetWordSearchSaveData().CurPlayLevel) = (WordGlobal.GetDateNum(Clock.Now), 3);
            info.SaveWordSearchSaveData();
            info.GetPigGoldSaveData().GoldNum = 164;
            info.SavePigGoldSaveData();
        }));
        game.Wait(2);
        var sound = Prefs.GetString("Player." + record);
        game.RestartAfter(folder => EditSave(folder, ("Player." + record, damage)));

        var player = game.Player;
        Assert.Equal(
            (true, 3, 164),
            (player.GetPlayerOtherInfoSaveData().isBoughtVip, player.GetWordSearchSaveData().CurPlayLevel, player.GetPigGoldSaveData().GoldNum));
        Assert.Equal(sound, Prefs.GetString("Player." + record));
    }

    /// <summary>Changes values in the save on disk, as an editor or a bad sector would.</summary>
    /// <summary>
    /// A stored text without the form of its value is taken from the save before, else as its default: the account's id, above all,
    /// names the account that every upload goes to, and a day's stamp keeps the day's count.
    /// </summary>
    [Theory]
    [InlineData("UUID", "{")]
    [InlineData("UUID", "")]
    [InlineData("PlayerName", "Wren\u0007")]
    [InlineData("PlayerName", "a name far longer than any that the server gives")]
    [InlineData("OfferCloseTime", "abc")]
    [InlineData("LasyBuyOfferTime", "-5")]
    [InlineData("NotificationTime", "abc")]
    public void AStoredTextWithoutTheFormOfItsValueIsTakenFromTheSaveBefore(string property, string damage)
    {
        using var game = Harness.Start(player => player.AtLevel(25).With(info =>
            (info.FaceBookID, info.PlayerName, info.NotificationTime) = (LocalSocial.Derive("Wren", "reeds at dusk").Id, "Wren", 42)));
        (game.Player.LasyBuyOfferTime, game.Player.OfferCloseTime) = ($"{Clock.Now.Ticks}", $"{Clock.Now.Ticks}");
        (game.Player.BuyOfferCount, game.Player.OfferCloseCount) = (2, 1);
        var value = typeof(PlayerInfo).GetProperty(property)!;
        var sound = $"{value.GetValue(game.Player)}";
        var account = game.Player.UUID;
        game.SaveTwice();

        game.RestartAfter(folder => EditSave(folder, ($"Player.{property}", damage)));
        game.Wait(1);
        Assert.Equal(sound, $"{value.GetValue(game.Player)}");
        Assert.Equal((2, 1), (game.Player.BuyOfferCount, game.Player.OfferCloseCount));
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
        Assert.Equal(account, game.Network.Sent("updateuserdata")[^1].Data.GetText("uuid"));
    }

    internal static void EditSave(string folder, params (string Key, string Value)[] changes)
    {
        var path = Path.Combine(folder, PreferenceFile.Name);
        var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        foreach (var (key, value) in changes)
        {
            values[key] = value;
        }

        File.WriteAllText(path, values.ToJsonString());
    }
}
