namespace Quillmere.Engine;

// Lookup among children sees inactive nodes too; Scene's lookup does not.
public partial class Node
{
    /// <summary>A direct child by name, or a deeper one by a path such as "Panel/Title".</summary>
    public Node? Child(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var child = _children.Find(child => child.Name == name);
        return slash < 0 ? child : child?.Child(path[(slash + 1)..]);
    }

    /// <summary>The first node of that name anywhere below.</summary>
    public Node? Find(string name) => Search(name, static (node, name) => node.Name == name, activeOnly: false);

    /// <summary>This node or the first of its behaviours that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where the layout guarantees one.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this node or below it.</summary>
    public T? Find<T>() where T : class =>
        Get<T>() ?? Search(0, static (node, _) => node.Get<T>() is not null, activeOnly: false)?.Get<T>();

    public IEnumerable<T> FindAll<T>() where T : class => Subtree().SelectMany(node => node.All<T>());

    /// <summary>The first <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Whether this is that node or lies below it.</summary>
    public bool IsUnder(Node ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsUnder(ancestor) == true;

    /// <summary>This node and all below it in tree order, as they are now.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [this];
        Search(nodes, activeOnly: false, matches: static (node, found) =>
        {
            found.Add(node);
            return false;
        });
        return nodes;
    }

    internal IEnumerable<T> All<T>() => _behaviours.Prepend<SceneObject>(this).OfType<T>();

    internal Node? Search<TState>(TState state, Func<Node, TState, bool> matches, bool activeOnly)
    {
        foreach (var child in _children)
        {
            if (activeOnly && !child.IsActive)
            {
                continue;
            }

            if ((matches(child, state) ? child : child.Search(state, matches, activeOnly)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
