namespace Quillmere.Game;

public static partial class WordGlobal
{
    /// <summary>The very first login reward: half-price bulbs for half an hour.</summary>
    public const string DailyReward_FirstItem = "1_2001_1800";

    public static readonly string[] DailyReward_ItemArr = ["3_10", "3_15", "3_20", "3_25", "3_30", "1_1001_1", "1_1002_1"];
    public static readonly int[] DailyReward_WeightArr = [20, 20, 20, 20, 10, 15, 15];

    /// <summary>A new list of the same elements in random order.</summary>
    public static List<T> ShuffleList<T>(IEnumerable<T> inputList)
    {
        var shuffled = inputList.ToList();
        Rng.Shuffle(shuffled);
        return shuffled;
    }

    /// <inheritdoc cref="ShuffleList"/>
    public static List<T> RandomSortList<T>(IEnumerable<T> ListT) => ShuffleList(ListT);

    /// <summary>The most that a table may weigh one choice of a draw: far above any odds, and low enough that a sum cannot wrap.</summary>
    public const int HeaviestWeight = 1_000_000;

    /// <summary>Draws a position, each as likely as its weight.</summary>
    public static int DrawByWeight(IReadOnlyList<int> weights) => IndexByWeight(weights, Rng.Range(0, weights.Sum()));

    /// <summary>The position whose share of the summed weights holds <paramref name="roll"/>; the first when none does.</summary>
    public static int IndexByWeight(IReadOnlyList<int> weights, int roll)
    {
        for (var index = 0; index < weights.Count; index++)
        {
            if (roll < weights[index])
            {
                return index;
            }

            roll -= weights[index];
        }

        return 0;
    }

    public static string GetDailyRewardItem()
    {
        var index = DrawByWeight(DailyReward_WeightArr);
        Log.Info($"item_str:{DailyReward_ItemArr[index]} weight_levelIdx:{index}");
        return DailyReward_ItemArr[index];
    }
}
