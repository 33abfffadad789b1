namespace Quillmere.Engine;

/// <summary>Logic attached to a node: a screen's controller, or a small reusable habit.</summary>
public abstract class Behaviour : SceneObject
{
    /// <summary>The node that carries it; set when it is attached, so not yet in a constructor.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled behaviour gets no updates and no pointer events. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                SyncHooks();
            }
        }
    } = true;

    internal override Node Host => Node;
    private protected override bool WantsToRun => Enabled && Node.IsActive;
}
