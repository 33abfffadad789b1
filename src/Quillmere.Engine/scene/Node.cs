namespace Quillmere.Engine;

/// <summary>A rectangle in the scene tree. A new node is detached and asleep until it is put under a node of the scene.</summary>
public partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private Behaviour[] _behaviours = [];
    private bool _isBeingDestroyed;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    /// <summary>A free label for telling hit targets apart.</summary>
    public string? Tag { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch; see <see cref="IsActive"/> for whether it shows.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, switched on, and under nothing that is switched off.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>Destruction has been asked for and comes at the end of the step.</summary>
    public bool IsDoomed { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent._children.Remove(this))
            {
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
                Repaint();
            }
        }
    }

    internal bool OutlivesScene { get; private set; }
    internal override Node Host => this;

    public static Node Group(params IEnumerable<Node?> children) => new Node().With(children);

    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name).With(children);

    public override string ToString() => $"{GetType().Name} {Path}";

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    /// <summary>
    /// Moves the node to the end of a parent's children (null: the scene's root), keeping its local layout or its place on the canvas.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Stage.Current.Root;
        if (IsDestroyed || _isBeingDestroyed)
        {
            return;
        }

        if (parent.IsDestroyed || (parent.IsInScene && !IsInScene && Stage.Current.IsUnloading))
        {
            DestroyNow();
            return;
        }

        if (parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        }

        var before = keepWorldPosition ? new Pose(Position, WorldScale, WorldRotation, Size) : (Pose?)null;
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        if (before is { } pose)
        {
            Restore(pose);
        }

        Refresh();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Puts the node at the scene's root and lets it survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        OutlivesScene = true;
        if (!ReferenceEquals(Parent, Stage.Current.Root))
        {
            SetParent(null);
        }
    }

    public T Attach<T>(T behaviour) where T : Behaviour => Attach(behaviour, _behaviours.Length);

    /// <summary>Destroys the node and its subtree at the end of the step.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Stage.Current.Hooks.Doom(this);
        }
    }

    public void Destroy(float afterSeconds) => After(afterSeconds, Destroy);

    public void DestroyNow()
    {
        if (IsDestroyed || _isBeingDestroyed)
        {
            return;
        }

        Repaint();
        _isBeingDestroyed = IsDoomed = true;
        IsActive = false;

        // Own hooks come before the children's, so that they can still rescue a child.
        RunLastHooks();
        foreach (var behaviour in _behaviours)
        {
            behaviour.RunLastHooks();
        }

        while (_children.Find(static child => !child._isBeingDestroyed) is { } child)
        {
            child.DestroyNow();
        }

        LeaveParent();
        IsInScene = false;
        IsDestroyed = true;
        foreach (var behaviour in _behaviours)
        {
            behaviour.MarkDestroyed();
        }
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }
    }

    internal static Node CreateRoot() => new("Root") { SizeDelta = Canvas.Size, IsActive = true, IsInScene = true };

    internal T Attach<T>(T behaviour, int index) where T : Behaviour
    {
        behaviour.Node = this;
        _behaviours = [.. _behaviours[..index], behaviour, .. _behaviours[index..]];
        if (IsDestroyed)
        {
            behaviour.MarkDestroyed();
        }

        behaviour.SyncHooks();
        return behaviour;
    }

    /// <summary>A child came, went, was switched, reordered or resized.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Stores a value that shows on screen, asking for a new picture only if it differs.</summary>
    protected bool Set<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        if (IsActive)
        {
            Stage.Current.Invalidate();
        }
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>Settles the whole subtree's state before any hook runs, so that a hook sees its children awake.</summary>
    private void Refresh()
    {
        Repaint();
        List<Node>? changed = null;
        Propagate(ref changed);
        Repaint();
        foreach (var node in changed ?? [])
        {
            node.SyncHooks();
            foreach (var behaviour in node._behaviours)
            {
                behaviour.SyncHooks();
            }
        }
    }

    private void Propagate(ref List<Node>? changed)
    {
        var inScene = Parent is { IsInScene: true };
        var active = ActiveSelf && !_isBeingDestroyed && Parent is { IsActive: true };
        if (inScene == IsInScene && active == IsActive)
        {
            return;
        }

        if (inScene && !IsInScene)
        {
            OnEnteredScene();
        }

        IsInScene = inScene;
        if (active != IsActive)
        {
            IsActive = active;
            (changed ??= []).Add(this);
            StopRoutines();
            foreach (var behaviour in _behaviours)
            {
                behaviour.StopRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.Propagate(ref changed);
        }
    }

    private protected virtual void OnEnteredScene() { }
}
