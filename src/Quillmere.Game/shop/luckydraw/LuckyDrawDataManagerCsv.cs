using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>A sector of the wheel: its coins, and its weights on a player's first spin and on later ones.</summary>
public sealed record LuckyDrawDataCsv(
    int id,
    [property: Range(0, RewardItem.LargestCount)] int price,
    [property: Range(0, WordGlobal.HeaviestWeight)] int first_weight,
    [property: Range(0, WordGlobal.HeaviestWeight)] int weight);

/// <summary>The table "spin.csv".</summary>
public sealed class LuckyDrawDataManagerCsv : ManagerCsv
{
    public const int Sectors = 12;

    public static LuckyDrawDataManagerCsv instance => field ??= new();

    public List<LuckyDrawDataCsv> all_datas { get; } = [];

    /// <summary>Whether the rows make a wheel: one for each sector, in order, and some weight to draw by on each kind of spin.</summary>
    public bool IsSound => all_datas.Select(row => row.id).SequenceEqual(Enumerable.Range(1, Sectors))
        && all_datas.Exists(row => row.first_weight > 0) && all_datas.Exists(row => row.weight > 0);

    protected override void Clear() => all_datas.Clear();

    protected override void AddRow(CsvRow row) =>
        all_datas.Add(Checked(new LuckyDrawDataCsv(row.Int(0), row.Int(1), row.Int(2), row.Int(3))));

    protected override string? FaultOfTable() => IsSound ? null : $"the rows make no wheel of {Sectors} sectors";
}
