/*
 * Checks the garden event's saved record without playing a level: energy that returns with time,
 * flowers that set the level time and earn rewards, and the draw of levels. The energy tests build
 * a record by hand and move its timestamp or the clock; the others use the record of a running
 * event.
 */
using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

public sealed class GardenRecordTests
{
    private static long Now => WordGlobal.ConvertDateTimeToSecond(Clock.Now);

    [Fact]
    public void EnergyComesBackByWholePeriodsAndDrainsWhenTheClockIsSetBack()
    {
        // A period is 1200 s and the most energy is 3. After 2500 s two units are added and 100 s
        // carry over, but at full energy the rest is dropped. A time in the future takes units
        // away, down to 0, and leaves the timestamp alone.
        using var game = Harness.Bare();
        (int Energy, int Waited, int ExpectedEnergy, int ExpectedWait)[] cases =
        [
            (1, 1199, 1, 1199), (1, 1200, 2, 0), (0, 2500, 2, 100), (2, 1500, 3, 0),
            (0, 3600, 3, 0), (3, -1200, 2, -1200), (2, -3600, 0, -3600),
        ];
        foreach (var (energy, waited, expectedEnergy, expectedWait) in cases)
        {
            var record = new HuoDongGardonSaveData { PowerNum = energy, LastAddPowerTime = Now - waited };
            record.CheckPowerTime();
            Assert.Equal((expectedEnergy, expectedWait), (record.PowerNum, Now - record.LastAddPowerTime));
        }
    }

    [Fact]
    public void TheCountdownStartsWithTheFirstEnergySpentAndGrantsWhatIsDue()
    {
        using var game = Harness.Bare();
        // The 500 s already on the timestamp must not count: the first unit spent from full
        // restarts the wait, the second leaves it running, hence one second left after 1199.
        var record = new HuoDongGardonSaveData { PowerNum = 3, LastAddPowerTime = Now - 500 };
        record.AddPower(-1, true);
        game.MoveClock(TimeSpan.FromSeconds(1199));
        record.AddPower(-1, true);
        Assert.Equal(("00:01", 1), (record.GetNextPowerTimeLeft(), record.PowerNum));
        game.MoveClock(TimeSpan.FromSeconds(1));
        Assert.Equal(("20:00", 2), (record.GetNextPowerTimeLeft(), record.PowerNum));
    }

    [Fact]
    public void FlowersSetTheStageAreCappedAndPayEachSegmentOnce()
    {
        using var round = new EventRound(CalendarEvent.Garden);
        var record = round.Game.Garden;
        (int Add, int Seconds, bool SecondPays)[] steps = [(5, 60, false), (1, 45, false), (8, 45, false), (1, 30, true), (11, 30, false)];
        // The totals run 5, 6, 14, 15, 26. Time drops at 6 and 15; the second segment pays its 100
        // coins at 15 and refuses at 26, being paid already.
        foreach (var (add, seconds, secondPays) in steps)
        {
            record.AddItem(add);
            Assert.Equal((seconds, secondPays), (record.GetCurLevelTime(), record.GiveReward(1, out _)));
        }

        record.AddItem(3);
        Assert.Equal((27, 1, 600), (record.HuoDongItemAmount, record.ItemWillAddNum, round.Game.Coins));
        Assert.False(record.GiveReward(3, out _) || record.GiveReward(-1, out _));
    }

    [Fact]
    public void EveryDrawnLevelExists()
    {
        using var round = new EventRound(CalendarEvent.Garden);
        var drawn = Enumerable.Range(0, 2000).Select(_ => round.Game.Garden.GetHuoDongGardonLevelId()).ToHashSet();
        Assert.Empty(drawn.Intersect([50099, 50199, 50299, 50359, 50409, 50449]));
        Assert.All(drawn, id => Assert.NotNull(WordJsonDataManager.instance.GetItemByLevel(id)));
    }
}
