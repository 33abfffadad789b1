namespace Quillmere.Tests.Engine;

/// <summary>A bare stage, and a diary that the probes on it write to.</summary>
public abstract class StageTest : IDisposable
{
    protected BareStage Bare { get; } = new();
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Bare.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void When(Node node, string hook, Action action) => node.Require<Probe>().On[hook] = action;

    protected Node Probed(string name, params Node[] children) => Node.Group(name, children).Having(new Probe(Diary));

    /// <summary>The entries since the last look, all of them or those of some hooks.</summary>
    protected string Read(params string[] hooks)
    {
        var entries = string.Join(' ', Diary.Where(entry => hooks.Length == 0 || hooks.Any(hook => entry.EndsWith($".{hook}"))));
        Diary.Clear();
        return entries;
    }
}
