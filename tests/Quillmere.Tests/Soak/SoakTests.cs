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

    [Fact]
    public void ASeedDecidesARun() => Assert.Equal(SoakRun.Play(16, minutes: 3).Fingerprint, SoakRun.Play(16, minutes: 3).Fingerprint);
}
