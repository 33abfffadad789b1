/*
 * Checks how the event table is read from CSV text and searched by level, type and id. The table
 * is a single shared instance, so Load replaces the rows that later lookups see, and a test that
 * doesn't call it reads the built-in ones.
 */
using System.Text;

namespace Quillmere.Tests.Events;

public sealed class EventTableTests : IDisposable
{
    private readonly Harness _game = Harness.Bare();

    private static EventDataManagerCsv Table => EventDataManagerCsv.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheEarliestRowWinsAndARepeatedIdKeepsItsPlace()
    {
        // Id 1 comes twice: its levels become 8 to 50, but it keeps its place before id 2. Level
        // 45 fits both rows and so gives 1, while 51 gives 2. A level that no row covers gives 0.
        Load("1,1,0,0,10,20,0,45,,,,,", "2,1,0,0,40,200,0,45,3_50,,1_1001_1,0,-", "1,1,0,0,8,50,0,45,,,,,", "3,2,0,0,7,9,0,0,,,,,3_4_5");

        Assert.Equal(
            [0, 1, 1, 2, 2, 0], new[] { 7, 8, 45, 51, 200, 201 }.Select(level => Table.GetIdByMaxLevel(level, EventType.Festival)));
        // No row here is for the sun event, and its lowest level comes out as 6.
        Assert.Equal([8, 7, 6], new[] { EventType.Festival, EventType.Any, EventType.Sun }.Select(Table.GetMinLevel));
        // The blank and the 0 among the item columns are left out.
        Assert.Equal(["3_50", "1_1001_1"], Table.GetDataById(2)!.items);
        Assert.Null(Table.GetDataById(9));
    }

    [Theory]
    [InlineData("1,1,0,0,six,20,0,45,,,,,")]
    [InlineData("1,1,0,0,6,20,0,45,,,,")]
    [InlineData("1,3,0,0,6,20,0,45,,,,,5_many")]
    public void ABadRowIsRefusedAndTheBuiltInTableStandsIn(string row)
    {
        Assert.Throws<FormatException>(() => Load(row));
        Assert.NotNull(Table.GetDataByType(EventType.Tournament));
    }

    [Fact]
    public void TheShippedTableOffersEveryEventFromLevelSixWithRewardsThatCanBePaid()
    {
        // Asks for levels 6 to 5005 of each type. A level without an event gives no row, and
        // IsType fails on null, so a gap in the table shows here.
        var rows = Enumerable.Range(1, 5)
            .SelectMany(type => Enumerable.Range(6, 5000).Select(level => Table.GetIdByMaxLevel(level, type)))
            .Distinct().Select(id => Assert.IsType<EventDataCsv>(Table.GetDataById(id))).ToLookup(row => row.type);

        Assert.All(
            rows.SelectMany(kind => kind).SelectMany(row => row.items),
            item => Assert.NotEqual(RewardKind.None, RewardItem.Parse(item).Kind));
        Assert.All(rows[EventType.Festival], row => Assert.True(row is { requireamount: > 40, items.Count: > 0 }));
        Assert.True(Assert.Single(rows[EventType.Garden]) is { Numbers: [>= 3, >= 3, >= 3], items.Count: 3 });
        Assert.All([Assert.Single(rows[EventType.Sun]), Assert.Single(rows[EventType.WordFind])], row =>
        {
            Assert.Equal(row.items.Count, row.Numbers.Length);
            // Sorting without repeats must change nothing, so the numbers rise strictly.
            Assert.Equal(row.Numbers.Distinct().Order(), row.Numbers);
        });
    }

    private static void Load(params string[] rows) =>
        Table.Reload(Encoding.UTF8.GetBytes("# note\nnames\ntypes\n" + string.Join('\n', rows)));
}
