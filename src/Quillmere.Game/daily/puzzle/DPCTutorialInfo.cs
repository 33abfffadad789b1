namespace Quillmere.Game;

/// <summary>Marks a part of the map or of the level screen for the daily puzzle's coach, which finds it by name.</summary>
public sealed class DPCTutorialInfo : Behaviour
{
    public string Obj_name => Node.Name;

    public string parent_name => Node.Parent?.Name ?? "";

    /// <summary>The marked part of that name under a screen, showing or not.</summary>
    public static Node? Find(Behaviour? screen, string name) =>
        screen?.Node.Subtree().Find(node => node.Get<DPCTutorialInfo>()?.Obj_name == name);
}
