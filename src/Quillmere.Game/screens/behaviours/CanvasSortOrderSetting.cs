namespace Quillmere.Game;

/// <summary>Brings its panel above all the others whenever it is enabled.</summary>
public sealed class CanvasSortOrderSetting : Behaviour
{
    /// <summary>The orders above this belong to toasts, spinners and the like, which no panel covers.</summary>
    private const int HighestPanelOrder = 98;

    public static int FindMaxSortOrder() =>
        Sorted().Select(node => node.EffectiveSortingOrder).Where(order => order <= HighestPanelOrder).Append(0).Max();

    /// <summary>The order of the last panel that takes the back key, or of a higher part of it.</summary>
    public static int FindMaxOrderForBackKey()
    {
        var found = 0;
        foreach (var node in Sorted())
        {
            var order = node.EffectiveSortingOrder;
            if (TakesBackKey(node) || (order > found && order <= HighestPanelOrder && TakesBackKey(node.Parent!)))
            {
                found = order;
            }
        }

        return found;
    }

    protected override void OnEnabled()
    {
        Node.SortingOrder = 0;
        Node.SortingOrder = FindMaxSortOrder() + 1;
    }

    private static bool TakesBackKey(Node node) => WordGlobal.BackKeyObjList.Contains(node);

    private static IEnumerable<Node> Sorted() => Scene.Root.Subtree().Where(node => node is { IsActive: true, SortingOrder: not null });
}
