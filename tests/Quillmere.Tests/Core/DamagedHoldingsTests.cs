using System.Text.Json.Nodes;

namespace Quillmere.Tests.Core;

/// <summary>One stored value garbled: it costs that value at most, and the save before it gives it back where it can.</summary>
public class DamagedHoldingsTests
{
    private const string Garbled = "123456789012345678901234";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGarbledBalanceHighestLevelOrHintCountIsTakenFromTheSaveBefore(bool previousKept)
    {
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(1000).With(info => info.TipsCount = 3));
        game.Wait(2);
        string[] keys = ["PlayerInfo.Gold", "PlayerInfo.MaxPlayLevel", "PlayerInfo.TipsCount"];
        game.RestartAfter(folder =>
        {
            EditSave(folder, [.. keys.Select(key => (key, Garbled))]);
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

    /// <summary>Changes values in the save on disk, as an editor or a bad sector would.</summary>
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
