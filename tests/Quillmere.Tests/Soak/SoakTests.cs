namespace Quillmere.Tests.Soak;

public class SoakTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothing(int seed)
    {
        var failure = SoakRun.Play(seed, minutes: 2).Failure;
        Assert.True(failure is null, $"{failure}\nReplay: scripts/soak --replay {seed} --minutes 2");
    }

    [Theory]
    [InlineData("the back key is off")]
    [InlineData("game time is held")]
    [InlineData("is still lifted")]
    [InlineData("the counter")]
    [InlineData("The balance of coins")]
    [InlineData("Progress was lost")]
    public void TheWatchdogNotices(string fault)
    {
        using var game = Harness.Start(player => player.AtLevel(6));
        var watchdog = new Watchdog(game);
        game.SettleMap();
        watchdog.Check();

        WordGlobal.DisableBackKey = fault == "the back key is off";
        GameTime.Scale = fault == "game time is held" ? 0 : 1;
        game.Find("RankBtn").SortingOrder = fault == "is still lifted" ? Layer.Lifted : null;
        game.Map.SetAddGoldState(fault == "the counter");
        game.Player.AddGold(fault == "The balance of coins" ? -1000 : 1, CoinSource.Spend);
        game.Player.MaxPlayLevel -= fault == "Progress was lost" ? 1 : 0;

        var complaint = Assert.Throws<HarnessException>(() =>
        {
            watchdog.Check();
            game.Wait(Watchdog.Grace + 1);
            watchdog.Check();
        });
        Assert.Contains(fault, complaint.Message);
    }

    [Fact]
    public void ASeedDecidesARun() => Assert.Equal(SoakRun.Play(16, minutes: 3).Fingerprint, SoakRun.Play(16, minutes: 3).Fingerprint);
}
