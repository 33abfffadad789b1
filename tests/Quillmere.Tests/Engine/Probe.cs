/*
 * Lets a test see in which order the stage calls a node's hooks, and act in the middle of one.
 * Each hook hands a short name to `Note`, and the same name is the key of its optional action in
 * `On`.
 */
namespace Quillmere.Tests.Engine;

/// <summary>Writes every hook and pointer event that it gets into a diary, as "node.hook".</summary>
internal sealed class Probe(List<string> diary) : Behaviour, IPressHandler
{
    /// <summary>What to do besides, by hook.</summary>
    public Dictionary<string, Action> On { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnClick(PointerEvent pointer) => Note("click");

    public void OnPointerEnter(PointerEvent pointer) => Note("enter");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // The entry is written before the action runs, so whatever the action sets off comes later
        // in the diary, and an action that throws still leaves its hook on record.
        diary.Add($"{Node.Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
