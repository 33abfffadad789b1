/*
 * Checks how tables announced by the server replace the built-in ones, and what happens when a
 * download or a stored copy is bad. A test announces a version and its tables through Publish or
 * Announcement, scripts the reply for each table, and then launches the harness, which is why the
 * harness is not started in the field. NoonMessage tells which reminder table is in use: "Fresh"
 * is the downloaded one, "daily gift" the built-in one. CsvFileVersion shows whether the game
 * counts the update as complete.
 */
namespace Quillmere.Tests.Startup;

public sealed class TableUpdateTests : IDisposable
{
    /// <summary>
    /// Two header lines come before the data, the column names and then their types; a row has five
    /// fields.
    /// </summary>
    private const string Headers = "id,time,message,title,messageID\nint,string,string,string,string\n";
    private const string NewReminders = Headers + "1,,Fresh,Noon,\n2,,Fresh,Evening,\n";

    private readonly Harness game = new();

    /// <summary>
    /// Null when the table has no noon row.
    /// </summary>
    private static string? NoonMessage => NotificationDataManager.instance.Get12Data()?.message;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUpdateIsUsedAtOnceAndAtLaterStartsWithoutTheServer()
    {
        Publish(7, "notification.csv", "text.csv", "unknown.csv");
        // The delay of 8 seconds outlasts the wait of 7, which shows that the start holds back the
        // main scene for a table on its way.
        game.Network.Answer("notification.csv", Reply.Text(NewReminders) with { DelaySeconds = 8 });
        game.Launch().Wait(7);
        Assert.NotEqual(WordGlobal.SCENE_MAIN, Scene.Name);

        game.WaitForMainScene();
        Assert.Equal(("Fresh", 7), (NoonMessage, game.Player.CsvFileVersion));
        // Being announced is not enough: these two names are not even requested.
        Assert.Empty(game.Network.Sent("text.csv").Concat(game.Network.Sent("unknown.csv")));

        // With the server gone, "Fresh" can come just from the copy stored on disk.
        game.Network.Script = _ => Reply.Unreachable;
        game.Restart();
        Assert.Equal("Fresh", NoonMessage);

        // The noon row is sound, but the stray "x" after it makes the whole file count as damaged,
        // and the version falls back to 0.
        File.WriteAllText(ConfigDataManager.DownloadPath("notification.csv"), Headers + "1,,Damaged,Noon,\nx");
        game.Restart();
        Assert.Contains("daily gift", NoonMessage);
        Assert.Equal(0, game.Player.CsvFileVersion);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("silent")]
    [InlineData("empty")]
    [InlineData("half sound")]
    [InlineData("unwritable")]
    public void OneFailedTableFallsBackToTheBuiltInCopyAndTheVersionDoesNotRise(string fault)
    {
        Publish(7, "notification.csv", "maps.csv");
        // The sound table of the pair. Its level range 1_9 is what makes GetMaxLevel return 9
        // below, so its success can be told apart from the other table's failure.
        game.Network.Answer(
            "maps.csv", Reply.Text("h\nh\n1,5000,map_dawn,1_9,icon_dawn,bg_dawn,25,101,1,f00,fff,1") with { DelaySeconds = 0.5f });
        // The "half sound" reply repeats id 2 after two good rows; the table is refused as a whole
        // rather than used up to the fault.
        game.Network.Answer("notification.csv", fault switch
        {
            "missing" => Reply.Text(NewReminders, 404),
            "silent" => Reply.Never,
            "empty" => Reply.Text(""),
            "half sound" => Reply.Text(NewReminders + "2,,Again,Evening,"),
            _ => Reply.Text(NewReminders),
        });
        if (fault == "unwritable")
        {
            // A directory in the place of the file makes storing the table fail although its
            // download is sound.
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "Data", "notification.csv"));
        }

        game.Launch(player => player.Info.CsvFileVersion = 3).WaitForMainScene();

        Assert.Contains("daily gift", NoonMessage);
        // The version neither rises to the announced 7 nor stays at 3: it drops to 2.
        Assert.Equal((9, 2), (MapDataManager.instance.GetMaxLevel(), game.Player.CsvFileVersion));
        // GetFiles leaves out directories, so the one made for the "unwritable" case does not
        // disturb the list.
        Assert.Equal(["maps.csv"], Directory.GetFiles(Path.Combine(game.DataFolder, "Data")).Select(Path.GetFileName));
    }

    [Fact]
    public void ADamagedStoredTableIsAskedForAgainEvenWhenAnotherUpdateSucceeds()
    {
        Publish(7, "notification.csv");
        game.Network.Answer("notification.csv", Reply.Text(NewReminders));
        DataFile.Write(Path.Combine(game.DataFolder, "Data", "maps.csv"), "h\nh\nrubbish"u8.ToArray());

        game.Launch(player => player.Info.CsvFileVersion = 3).WaitForMainScene();

        // The good update is used at once, yet the version becomes 0 rather than 7 because the
        // stored maps.csv was unreadable.
        Assert.Equal(("Fresh", 0), (NoonMessage, game.Player.CsvFileVersion));
    }

    [Fact]
    public void AReplyAfterItsFallbackStillUpdatesTheTables()
    {
        game.Network.Answer("checkhotfix", Announcement(7, "notification.csv") with { DelaySeconds = 1.5f });
        game.Network.Answer("notification.csv", Reply.Text(NewReminders));
        game.Launch().WaitForMainScene();
        var screens = UIManager.Instance;

        game.Wait(6);
        Assert.Equal("Fresh", NoonMessage);
        // The same UIManager shows that the late tables were taken over without rebuilding the
        // screens.
        Assert.Same(screens, UIManager.Instance);
    }

    [Fact]
    public void AServerCannotNameAFileOfThisMachine()
    {
        var local = Path.Combine(game.World.Folder, "notification.csv");
        File.WriteAllText(local, NewReminders);
        // The named file exists and holds valid rows, so reading it would turn the message to
        // "Fresh".
        game.Network.Answer("checkhotfix", Reply.Text($$"""{"max_file_version":7,"file_list":["{{new Uri(local).AbsoluteUri}}"]}"""));

        game.Launch().WaitForMainScene();
        Assert.Contains("daily gift", NoonMessage);
    }

    [Theory]
    [InlineData("1,,Only,Noon,", 10)]
    [InlineData("2,,Only,Evening,", 0)]
    public void AMissingReminderRowOnlyCostsThoseReminders(string row, int firstId)
    {
        Publish(7, "notification.csv");
        game.Network.Answer("notification.csv", Reply.Text(Headers + row));
        game.Launch().WaitForMainScene();

        // Evening reminders have ids 0 to 9 and noon ones 10 to 19, so the row that is present
        // decides which ten are left.
        Assert.Equal(Enumerable.Range(firstId, 10), ((DesktopReminders)Platform.Reminders).Pending.Select(reminder => reminder.Id));
    }

    private static Reply Announcement(int version, params string[] tables) =>
        Reply.Text(Json.Write(
            new Hotfix { max_file_version = version, file_list = [.. tables.Select(name => "http://127.0.0.1:1/Data/" + name)] }));

    private void Publish(int version, params string[] tables) => game.Network.Answer("checkhotfix", Announcement(version, tables));

    /// <summary>
    /// The field names become the JSON keys of the reply, so renaming one changes what the game
    /// receives.
    /// </summary>
    private sealed class Hotfix
    {
        public int max_file_version;
        public List<string> file_list = [];
    }
}
