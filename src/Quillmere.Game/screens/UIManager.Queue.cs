namespace Quillmere.Game;

/// <summary>Where a pop-up goes in the queue.</summary>
public static class PopIndex
{
    public const int Last = -1;

    /// <summary>Shows as soon as the pop-up that is showing closes.</summary>
    public const int Next = 0;

    /// <summary>Shows now, outside the queue.</summary>
    public const int AtOnce = 99;

    /// <summary>A full screen that still waits for its turn, last.</summary>
    public const int QueuedScreen = 100;
}

public sealed record UIPopInfo(string path, Node go, int showType)
{
    /// <summary>The <see cref="showType"/> of a pop-up that, once set aside, shows when the map is visible.</summary>
    public const int WaitsForMap = 1;
}

/// <summary>Carried by every queued pop-up, so that its end lets the next one show.</summary>
public sealed class UIPopQueue : Behaviour
{
    protected override void OnDestroyed()
    {
        if (!Scene.IsUnloading)
        {
            UIManager.Instance.Live()?.ShowNextPop(Node);
        }
    }
}

// The pop-up queue: one queued pop-up shows at a time.
public sealed partial class UIManager
{
    /// <summary>Set to keep the next screen that opens out of the queue.</summary>
    public bool isShowPopNow;

    private readonly List<UIPopInfo> pop_list = [];

    /// <summary>Pop-ups whose turn has come, but that belong on the map.</summary>
    private readonly List<UIPopInfo> specialPop = [];

    public void AddPop(UIPopInfo info, int index) => pop_list.Insert(index < 0 ? pop_list.Count : Math.Min(index, pop_list.Count), info);

    public void ShowUIPop(UIPopInfo info)
    {
        // A pop-up goes behind those that jumped the queue. A full screen would be lost behind the map.
        if (info.go.Parent == PopRoot)
        {
            info.go.MoveToBack();
        }

        info.go.SetActive(true);
    }

    /// <summary>Takes a pop-up out of the queue and, unless it was only waiting, shows the next.</summary>
    public void ShowNextPop(Node go)
    {
        PopRemove(go);
        pop_list.RemoveAll(info => info.go.IsDoomed);
        specialPop.RemoveAll(info => info.go.IsDoomed);
        if (!go.ActiveSelf && pop_list.Exists(info => info.go.ActiveSelf))
        {
            return;
        }

        while (pop_list is [var head, ..] && (head.path.Contains("DailyRewardUI") || head.path.Contains("HuoDongGardonTutorial01")))
        {
            pop_list.RemoveAt(0);
            specialPop.Add(head);
        }

        if (pop_list.Count > 0)
        {
            ShowUIPop(pop_list[0]);
        }
    }

    public void PopRemove(Node go) => pop_list.RemoveAll(info => ReferenceEquals(info.go, go));

    /// <summary>
    /// Drops whatever was waiting, except what is set aside for the map. A pop-up that has not shown yet never will, so it goes:
    /// kept hidden, it would hold back forever what it was to show, such as coins that counters wait to see arrive.
    /// </summary>
    public void ClearPop()
    {
        var dropped = pop_list.FindAll(info => !info.go.ActiveSelf);
        pop_list.Clear();
        dropped.ForEach(info => info.go.Destroy());
    }

    public int GetPopCount() => pop_list.Count + specialPop.Count;

    public IReadOnlyList<UIPopInfo> GetPopList() => pop_list;

    public void ShowLog()
    {
        pop_list.ForEach(info => Log.Warn("pop_info:" + info.path));
        foreach (var child in PopRoot.Children)
        {
            Log.Warn($"{child.Name}---------active:{child.IsActive}");
        }
    }

    private static bool TakesItsTurn(string path, bool isPop, int popIndex) =>
        (isPop || popIndex >= PopIndex.QueuedScreen) && popIndex != PopIndex.AtOnce
        && !path.Contains("NetWaiting") && !path.Contains("ContactUsConfirmUI");

    private void Enqueue(UIPopInfo info, int popIndex)
    {
        info.go.Attach(new UIPopQueue());
        pop_list.RemoveAll(other => other.go == null);
        if (pop_list.Count > 0)
        {
            info.go.SetActive(false);
        }

        AddPop(info, popIndex < PopIndex.QueuedScreen ? popIndex : PopIndex.Last);
    }

    private void UpdateShowSpecialPop()
    {
        if (specialPop.Count == 0 || LevelMapUIScript.Instance.Live() is not { Node.IsActive: true })
        {
            return;
        }

        // Shown beside another, it would lie under that one and still be the first to take the back key.
        if (!pop_list.Exists(info => info.go.IsActive) && specialPop.Find(info => info.showType == UIPopInfo.WaitsForMap) is { } info)
        {
            specialPop.Remove(info);
            AddPop(info, PopIndex.Last);
            ShowUIPop(info);
        }
    }
}
