/*
 * Feeds weighted items to the probability simulator and reads its result labels.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.DevTools;

public class SimulatorTests
{
    [Fact]
    public void HitsFollowTheWeights()
    {
        using var game = Harness.Bare();
        // An item is a name and a weight: 30 against 70 gives about 300 of 1000 draws. Text
        // without an underscore is passed over, and a third field is ignored.
        game.Simulate(draws: 1000, "1_30", "skipped", "4_0", "2_70_more");

        var lines = Results(game);
        var first = int.Parse(lines[0]["1 : ".Length..]);
        Assert.InRange(first, 250, 350);
        Assert.Equal(["4 : 0", $"2 : {1000 - first}"], lines[1..]);
    }

    [Theory]
    [InlineData("1_-5")]
    [InlineData("x_5")]
    [InlineData("1_")]
    [InlineData("1_2147483647")]
    public void AMalformedItemIsRefused(string item)
    {
        using var game = Harness.Bare();
        // 2147483647 fits an int by itself, but not together with the weight 1 of the first item.
        Assert.Contains("请输入正确格式", Assert.Throws<HarnessException>(() => game.Simulate(draws: 10, "7_1", item)).Message);
        Assert.Empty(Results(game));
    }

    private static string[] Results(Harness game) =>
        [.. game.Find<ProbabilityCalcutionUI>().TextContent.FindAll<Label>().Select(label => label.Text)];
}
