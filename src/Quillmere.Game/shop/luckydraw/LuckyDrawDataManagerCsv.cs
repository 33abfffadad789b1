namespace Quillmere.Game;

/// <summary>A sector of the wheel: its coins, and its weights on a player's first spin and on later ones.</summary>
public sealed record LuckyDrawDataCsv(int id, int price, int first_weight, int weight);

/// <summary>The table "spin.csv".</summary>
public sealed class LuckyDrawDataManagerCsv : ManagerCsv
{
    public const int Sectors = 12;

    public static LuckyDrawDataManagerCsv instance => field ??= new();

    public List<LuckyDrawDataCsv> all_datas { get; } = [];

    /// <summary>Whether the rows make a wheel: one for each sector, in order, with nothing negative.</summary>
    public bool IsSound => all_datas.Select(row => row.id).SequenceEqual(Enumerable.Range(1, Sectors))
        && all_datas.TrueForAll(row => row is { price: >= 0, first_weight: >= 0, weight: >= 0 });

    protected override void Clear() => all_datas.Clear();

    protected override void AddRow(CsvRow row) => all_datas.Add(new(row.Int(0), row.Int(1), row.Int(2), row.Int(3)));
}
