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

    public void OnConfirmClick()
    {
        var itemCount = GetIntForString(CountInput.Text, MostItems);
        ItemsContent.DestroyChildrenNow();
        for (var item = 0; item < itemCount; item++)
        {
            ItemPrefab.Instantiate(ItemsContent);
        }
    }

    public void OnStartBtnClick()
    {
        if (ReadItems() is not { } items)
        {
            Log.Error(WrongFormat);
            return;
        }

        var total = items.LastOrDefault()?.WeightEndNum ?? 0;
        for (var cycles = GetIntForString(CysNumInput.Text); cycles > 0 && total > 0; cycles--)
        {
            var ticket = Rng.Range(0, total) + 1;
            items.First(item => ticket <= item.WeightEndNum).RadomNums++;
        }

        TextContent.DestroyChildrenNow();
        items.ForEach(item => TextPrefab.Instantiate<Label>(TextContent).Text = $"{item.ItemId} : {item.RadomNums}");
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
            if (!int.TryParse(parts[0], out var id) || !int.TryParse(parts[1], out var weight) || weight < 0 || weight >= int.MaxValue - total)
            {
                return null;
            }

            items.Add(new(id, total + 1, total += weight));
        }

        return items;
    }
}
