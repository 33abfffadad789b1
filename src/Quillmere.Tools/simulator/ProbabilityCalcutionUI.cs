/*
 * Tries out item weights by drawing from them and counting the hits. OnConfirmClick lays out one
 * field per item; OnStartBtnClick has ReadItems turn those fields into consecutive ticket ranges,
 * draws CyclesNum tickets and lists the hits. OnCyclesInputFinish stores the draw count, and
 * _areCyclesEdited tells a start whether the text has changed since.
 */
namespace Quillmere.Tools;

/// <summary>An item and its range of tickets, counted from 1.</summary>
public sealed record ProbabilityItem(int ItemId, int WeightStartNum, int WeightEndNum)
{
    public int RadomNums { get; set; }
}

/// <summary>Checks a set of weights by drawing from it many times.</summary>
public sealed class ProbabilityCalcutionUI : Behaviour
{
    private const string WrongQuantity = "请输入正确数量";
    private const string WrongFormat = "请输入正确格式";

    /// <summary>More fields than this are a slip of the finger, and would hang the window.</summary>
    private const int MostItems = 1000;

    public TextField CountInput = null!;
    public TextField CysNumInput = null!;
    public Template ItemPrefab = null!;
    public Template TextPrefab = null!;
    public Node ItemsContent = null!;
    public Node TextContent = null!;

    private int CyclesNum;
    private bool _areCyclesEdited;

    public void OnConfirmClick()
    {
        // A count that is no number or exceeds MostItems comes back as 0, so the old fields go and
        // none replace them.
        var itemCount = GetIntForString(CountInput.Text, MostItems);
        OnCyclesInputFinish();
        CleanItems();
        for (var item = 0; item < itemCount; item++)
        {
            ItemPrefab.Instantiate(ItemsContent);
        }
    }

    /// <summary>
    /// The flag is cleared even for wrong text; CyclesNum is then 0, and a start lists the items
    /// with no hits.
    /// </summary>
    public void OnCyclesInputFinish() => (CyclesNum, _areCyclesEdited) = (GetIntForString(CysNumInput.Text), false);

    public void OnStartBtnClick()
    {
        // Pressing the button ends an edit, as Enter does.
        if (_areCyclesEdited)
        {
            OnCyclesInputFinish();
        }

        if (ReadItems() is not { } items)
        {
            Log.Error(WrongFormat);
            return;
        }

        // The ranges are consecutive, so the last end is the sum of the weights. Without items it
        // is 0 and nothing is drawn.
        var total = items.LastOrDefault()?.WeightEndNum ?? 0;
        for (var cycles = CyclesNum; cycles > 0 && total > 0; cycles--)
        {
            var ticket = Rng.Range(0, total) + 1;
            // First throws if the ticket lies above total. An item of weight 0 is never hit,
            // because an earlier range already covers its end.
            items.First(item => ticket <= item.WeightEndNum).RadomNums++;
        }

        CleanResultItems();
        items.ForEach(item => TextPrefab.Instantiate<Label>(TextContent).Text = $"{item.ItemId} : {item.RadomNums}");
    }

    public void CleanItems() => ItemsContent.DestroyChildrenNow();

    public void CleanResultItems() => TextContent.DestroyChildrenNow();

    protected override void OnCreated()
    {
        CysNumInput.Changed += _ => _areCyclesEdited = true;
        CysNumInput.Submitted += OnCyclesInputFinish;
    }

    private static int GetIntForString(string str, int most = int.MaxValue)
    {
        if (int.TryParse(str, out var number) && number <= most)
        {
            return number;
        }

        Log.Error(WrongQuantity);
        return 0;
    }

    /// <summary>The entries written as id_weight. Fields without "_" are skipped; any other slip gives null.</summary>
    private List<ProbabilityItem>? ReadItems()
    {
        List<ProbabilityItem> items = [];
        var total = 0;
        foreach (var parts in ItemsContent.FindAll<TextField>().Select(field => field.Text.Split('_')).Where(parts => parts.Length > 1))
        {
            // The last test keeps total below int.MaxValue, so total + 1 cannot overflow.
            if (!int.TryParse(parts[0], out var id) || !int.TryParse(parts[1], out var weight)
                || weight < 0 || weight >= int.MaxValue - total)
            {
                return null;
            }

            // Arguments are evaluated from left to right, so the start uses the old total. Weights
            // 3, 0 and 2 give 1 to 3, 4 to 3 (empty) and 4 to 5.
            items.Add(new(id, total + 1, total += weight));
        }

        return items;
    }
}
