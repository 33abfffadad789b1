namespace Quillmere.Engine;

/// <summary>A recipe for a subtree: a screen, a list row, an effect.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public Template(Func<Node> build) : this("", build) { }

    public string Path => path;

    /// <summary>A copy that is never shown, for reading sizes.</summary>
    public Node Prototype => field ??= Build();

    /// <summary>A template whose root carries a new controller, wired by the layout.</summary>
    public static Template Of<T>(Func<T, Node> layout, string path = "") where T : Behaviour, new() => new(path, () => Wire(layout));

    /// <summary>Builds a layout with a new controller on its root, for nesting inside another layout.</summary>
    public static Node Wire<T>(Func<T, Node> layout) where T : Behaviour, new() => Wire(layout, out _);

    public static Node Wire<T>(Func<T, Node> layout, out T controller) where T : Behaviour, new()
    {
        controller = new();
        return Crown(layout(controller), controller);
    }

    /// <summary>A detached copy, named after the path's last segment. No hook runs until it is put in the scene.</summary>
    public Node Build()
    {
        var node = build();
        return path == "" ? node : node.Named(path[(path.LastIndexOf('/') + 1)..]);
    }

    /// <summary>A live copy under a parent, or under the scene's root.</summary>
    public Node Instantiate(Node? parent = null) => Build().Under(parent);

    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();

    internal static Node Crown(Node root, Behaviour controller)
    {
        if (controller.Node is null)
        {
            root.Attach(controller, 0);
        }

        return root;
    }
}
