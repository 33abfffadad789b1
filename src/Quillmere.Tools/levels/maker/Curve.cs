namespace Quillmere.Tools;

/// <summary>The plans of all levels: how the puzzles grow along the map, and what the events and the calendar need.</summary>
internal static class Curve
{
    private const int MapLevels = 4000;
    private const int FirstSunLevel = 40000;
    private const int SunLevels = 300;

    /// <summary>Any leap year serves: the game reads only month and day.</summary>
    private const int DailyYear = 2024;

    /// <summary>The garden draws from these ids, the upper bound left out; later bands are a little harder.</summary>
    private static readonly (int From, int To, int Letters, int Words)[] GardenBands =
    [
        (50000, 50099, 4, 3), (50100, 50199, 4, 3), (50200, 50299, 5, 4), (50300, 50359, 4, 4), (50360, 50409, 5, 5), (50410, 50449, 5, 6),
    ];

    /// <summary>The levels that follow the hand-made <paramref name="opening"/>.</summary>
    public static IEnumerable<LevelPlan> Map(List<WordListItem> opening, Random random)
    {
        var lastMoneyLevel = opening.FindLast(row => row.MoneyWord != "")?.Level ?? 0;
        var nextMoneyLevel = Math.Max(opening.Count + 1, lastMoneyLevel + MoneyGap());
        for (var level = opening.Count + 1; level <= MapLevels; level++)
        {
            yield return MapLevel(level, random) with { HasMoneyWord = level == nextMoneyLevel };
            if (level == nextMoneyLevel)
            {
                nextMoneyLevel += MoneyGap();
            }
        }

        int MoneyGap() => random.Next(3, 6);
    }

    public static IEnumerable<LevelPlan> Sun() => Enumerable.Range(0, SunLevels).Select(index => index % 3 == 2
        ? new LevelPlan(FirstSunLevel + index, Letters: 6, Words: 7 + (index % 2))
        : new LevelPlan(FirstSunLevel + index, Letters: 5, Words: 5 + (index % 3)));

    public static IEnumerable<LevelPlan> Garden() =>
        from band in GardenBands
        from level in Enumerable.Range(band.From, band.To - band.From)
        select new LevelPlan(level, band.Letters, band.Words)
        {
            FewestWords = Math.Max(3, band.Words - 1),
            Quick = true,
            NeedsBonus = true,
        };

    public static IEnumerable<LevelPlan> Daily(Random random) =>
        from day in Enumerable.Range(0, new DateOnly(DailyYear, 12, 31).DayOfYear)
        let level = DailyLevelId.Of(new DateOnly(DailyYear, 1, 1).AddDays(day))
        select day % 3 == 0 ? new LevelPlan(level, Letters: 6, random.Next(9, 11)) : new LevelPlan(level, Letters: 7, random.Next(10, 13));

    private static LevelPlan MapLevel(int level, Random random) => level switch
    {
        < 200 when level % 4 == 1 => new(level, Letters: 5, Words: random.Next(6, 8)),
        < 200 => new(level, Letters: 6, Words: Rise(level, (60, 7), (200, 10), random)),
        _ => LaterLevel(level, random) with { FewestWords = 8 },
    };

    /// <summary>Rounds of six: a breather opens each, and seven letters take more of the rest as the map goes on.</summary>
    private static LevelPlan LaterLevel(int level, Random random)
    {
        var beat = (level - 195) % 6;
        var sevensFrom = level switch { < 350 => 5, < 700 => 4, < 1500 => 3, _ => 2 };
        if (beat == 0)
        {
            return new(level, Letters: level < 700 ? 5 : 6, Words: 8);
        }

        if (beat < sevensFrom)
        {
            return new(level, Letters: 6, Words: Rise(level, (200, 9.5), (1500, 10.5), random));
        }

        return beat == 5 && level / 6 % 2 == 0
            ? new(level, Letters: 7, Words: Rise(level, (200, 8), (2500, 10), random)) { ShortestWord = 4 }
            : new(level, Letters: 7, Words: Rise(level, (200, 10), (2500, 13), random) + random.Next(2));
    }

    /// <summary>A count on the line between two levels, rounded up or down by chance, and level beyond the second.</summary>
    private static int Rise(int level, (int Level, double Words) from, (int Level, double Words) to, Random random) =>
        (int)(double.Lerp(from.Words, to.Words, Math.Min(1, (level - from.Level) / (double)(to.Level - from.Level))) + random.NextDouble());
}
