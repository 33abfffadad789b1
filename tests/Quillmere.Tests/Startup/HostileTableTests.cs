/*
 * Sends altered tables through the update check, or plants one in the data folder, then launches
 * the game and compares the tables in use, the stored file, the version in the player's save and
 * the log. Publish and the stored file must be set up before Launch, because the tables are
 * checked during start-up. The log is watched from construction to disposal, so warnings from the
 * launch itself are caught.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Quillmere.Tests.Startup;

/// <summary>Tables as a hostile server sends them: each is refused whole, the game keeps the table it had, and the log says why.</summary>
public sealed class HostileTableTests : IDisposable
{
    private const string Maps = "maps.csv";
    /// <summary>
    /// Starts right after level 4000, the last of the shipped table, and ends at the largest int,
    /// so only the size of its end is at odds with the rows before it.
    /// </summary>
    private const string Overflowing = "4001_2147483647";

    private readonly Harness game = new();
    /// <summary>
    /// Holds the text of each log entry, whatever its severity. The concurrent queue lets entries
    /// arrive from another thread while a test searches it.
    /// </summary>
    private readonly ConcurrentQueue<string> warnings = [];

    public HostileTableTests() => Log.Message += Note;

    /// <summary>
    /// The copy in the game's own data folder, as opposed to the shipped table that ShippedMaps
    /// reads from the resources.
    /// </summary>
    private string StoredMaps => Path.Combine(game.DataFolder, BuiltInData.Folder, Maps);

    public void Dispose()
    {
        // Log.Message is static, so without this the handler would outlive the test and go on
        // collecting entries from later ones.
        Log.Message -= Note;
        game.Dispose();
    }

    /// <summary>
    /// Each case breaks the run of levels in one way: an end at the largest int, an end before its
    /// start, negative levels, an overlap from 20 to 40, and a gap at level 41.
    /// </summary>
    [Theory]
    [InlineData(Overflowing)]
    [InlineData("40_1")]
    [InlineData("1_40", "-40_-1")]
    [InlineData("1_40", "20_60")]
    [InlineData("1_40", "42_60")]
    public void ABadMapTableKeepsTheOneThatTheGameHad(params string[] levels)
    {
        // The map that an earlier update brought: the shipped one, a chapter shorter.
        string[] earlier = [.. ShippedMaps().SkipLast(1)];
        DataFile.Write(StoredMaps, Encoding.UTF8.GetBytes(string.Join('\n', earlier)));
        // The overflowing row needs the whole shipped table in front of it to continue from level
        // 4000. The other cases bring their own rows and need only the two header lines.
        var sent = levels is [Overflowing] ? ShippedMaps() : ["h", "h"];
        Publish(Maps, string.Join('\n', [.. sent, .. levels.Select(MapRow)]));

        game.Launch(player => player.AtLevel(20).With(info => info.CsvFileVersion = 3)).WaitForMainScene();

        AssertPlayable(3982);
        // The refused update takes the version down from 3 to 2, and the 7 that the server
        // announced is not recorded.
        Assert.Equal(2, game.Player.CsvFileVersion);
        Assert.Contains(warnings, line => line.Contains(Maps) && line.Contains("kept"));
        Assert.Equal(earlier, File.ReadAllText(StoredMaps).Split('\n'));

        // With the update no longer offered, the restart has only the stored table to load, which
        // shows that the refusal left it usable.
        game.Network.Answer("checkhotfix", null);
        game.Restart();
        AssertPlayable(3982);
    }

    [Fact]
    public void ABadTableStoredBeforeIsDroppedForTheShippedOne()
    {
        DataFile.Write(StoredMaps, Encoding.UTF8.GetBytes(string.Join('\n', [.. ShippedMaps(), MapRow(Overflowing)])));

        game.Launch(player => player.AtLevel(20).With(info => info.CsvFileVersion = 3)).WaitForMainScene();

        AssertPlayable(4000);
        Assert.Contains(warnings, line => line.Contains("stored " + Maps) && line.Contains("2147483647"));
        Assert.False(File.Exists(StoredMaps));
        // Dropping the stored table also resets the version, from 3 to 0.
        Assert.Equal(0, game.Player.CsvFileVersion);
    }

    [Theory]
    [InlineData("daily reward.csv", "day,target,reward\nint,int,string\n1,0,3_-500\n")]
    [InlineData("daily reward.csv", "day,target,reward\nint,int,string\n1,0,1_1001_2000000\n")]
    [InlineData("daily quest.csv", "h\nh\n1,30_1,2602,0,100,-30,0,0,0,0,0\n")]
    [InlineData("event.csv", "h\nh\n401,4,0,0,6,99999,0,0,,,,,-1000_600\n")]
    [InlineData("event.csv", "h\nh\n101,1,0,0,6,100,0,45,3_-200,1_1001_2,,,\n")]
    [InlineData("spin.csv", "h\nh\n1,-300,0,220\n2,1000,200,60\n")]
    public void ARewardTableWithCountsThatCannotBePaidIsRefused(string table, string content)
    {
        Publish(table, content);

        game.Launch(player => player.With(info => info.CsvFileVersion = 3)).WaitForMainScene();

        // Values from all five tables are compared in each case, so refusing one must leave the
        // others intact too. A quest reward of 30 stands where -30 was sent, and a spin price of
        // 300 where -300 was sent.
        Assert.Equal(
            ("1_2001_1800", 30, 1000, "3_200", 300),
            (DailyRewardDataManagerCsv.instance.GetData(1, 0)?.reward,
                DailyQuestDataManagerCsv.instance.GetItemByID(1)?.RewardNum,
                EventDataManagerCsv.instance.GetDataByType(EventType.Tournament)?.Numbers[0],
                EventDataManagerCsv.instance.GetDataById(101)?.items[0],
                LuckyDrawDataManagerCsv.instance.all_datas[0].price));
        Assert.Contains(warnings, line => line.Contains(table));
        Assert.Equal(2, game.Player.CsvFileVersion);
    }

    [Fact]
    public void ARefusalLowersNoVersionBelowItsRange()
    {
        Publish("spin.csv", "h\nh\n1,-300,0,220\n");
        game.Launch().WaitForMainScene();
        game.Restart();

        // Both starts meet the refused table, yet the version stops at 0 and does not go down to
        // -1 or -2.
        Assert.Equal(0, game.Player.CsvFileVersion);
        Assert.DoesNotContain(warnings, line => line.Contains(nameof(PlayerInfo.CsvFileVersion)));
    }

    [Fact]
    public void EveryShippedTableHoldsToItsRules()
    {
        game.Launch().WaitForMainScene();
        Assert.True(ConfigDataManager.Instance.LoadFinished());
    }

    private static string[] ShippedMaps() => File.ReadAllText(Path.Combine(AssetFolder.Resources, BuiltInData.Folder, Maps)).Split(
        '\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Passed to Select as a method group, this receives each element's position as index, so
    /// several rows get the chapters 200, 201 and so on.
    /// </summary>
    private static string MapRow(string levels, int index = 0) =>
        $"{200 + index},5000,map_dawn,{levels},icon_dawn,bg_dawn,25,101,1,f00,fff,1";

    /// <summary>
    /// The player's level 20 must survive along with the table, since a table that lost that level
    /// could have pulled the progress down.
    /// </summary>
    private void AssertPlayable(int lastLevel)
    {
        game.SettleMap();
        Assert.Equal((lastLevel, 20), (MapDataManager.instance.GetMaxLevel(), game.Player.MaxPlayLevel));
        Assert.True(game.CanTap("SelItem"));
    }

    private void Note(LogEntry entry) => warnings.Enqueue(entry.Text);

    private void Publish(string table, string content)
    {
        // The escaped name, such as daily%20reward.csv, serves both in the address and as the key
        // of the answer, so the two must stay the same.
        var name = Uri.EscapeDataString(table);
        game.Network.Answer("checkhotfix", Reply.Text($$"""{"max_file_version":7,"file_list":["http://127.0.0.1:1/Data/{{name}}"]}"""));
        game.Network.Answer(name, Reply.Text(content));
    }
}
