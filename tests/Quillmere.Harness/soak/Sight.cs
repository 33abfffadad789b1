namespace Quillmere.Testing;

/// <summary>What a player can tell by looking at the screen.</summary>
internal static class Sight
{
    /// <summary>The map, with nothing over it.</summary>
    public static LevelMapUIScript? OpenMap =>
        LevelMapUIScript.Instance.Live() is { Node.IsActive: true } map && !HasPopUp && CanReach(map.Node.Find("ChaptersBtn"))
            && CanReach(map.GoldItem.Node.Find("Shop")) ? map : null;

    /// <summary>A level whose wheel can be swiped, though a coach mark may lie around it.</summary>
    public static MainUIScript? PlayableLevel =>
        MainUIScript.Instance is { m_PauseLetterTime: <= 0, m_UILetterRoot.IsTweening: false } level
            && !level.isShowResult() && level.Tiles.Any()
            && level.Tiles.All(tile => !tile.Node.IsTweening && Input.HitTest(tile.Node.CanvasPosition)?.IsUnder(tile.Node) == true)
                ? level
                : null;

    /// <summary>A playable level with nothing over it.</summary>
    public static MainUIScript? OpenLevel => PlayableLevel is { } level && !HasPopUp && CanReach(level.Node.Find("Back")) ? level : null;

    public static bool HasPopUp => UIManager.Instance.Live()?.PopRoot.Children.Any(node => node.IsActive) == true;

    public static bool CanReach(Node? control) => control is { IsActive: true } && Harness.ReachablePoint(control) is not null;

    /// <summary>"ShopUI/Buy": the screen that a control is on, and the nearest name that it has.</summary>
    public static string NameOf(Node control)
    {
        var (name, screen) = (control.Name, control);
        while (screen.Parent is { Parent: not null } parent && parent != UIManager.Instance.Live()?.Node && parent.Name != "PopRoot")
        {
            screen = parent;
            name = name == "" ? screen.Name : name;
        }

        return $"{screen.Name}/{name}";
    }
}
