namespace Quillmere.Engine;

/// <summary>The running scene. Its lookups see active nodes only.</summary>
public static class Scene
{
    public static Node Root => Stage.Current.Root;
    public static string Name => Stage.Current.SceneName;

    /// <summary>True while the scene is being replaced or the program quits. Whatever is opened then is destroyed unborn.</summary>
    public static bool IsUnloading => Stage.Current.IsUnloading;

    public static Node? Find(string name) => Root.Search(name, static (node, name) => node.Name == name, activeOnly: true);

    public static T? Find<T>() where T : class => Root.Search(0, static (node, _) => node.Get<T>() is not null, activeOnly: true)?.Get<T>();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Root.Subtree().Where(node => node.IsActive).SelectMany(node => node.All<T>());

    /// <summary>Replaces the scene at the end of this step.</summary>
    public static void Load(string name) => LoadHeld(name).AllowActivation = true;

    public static void Load(int index) => Load(Stage.Current.Scenes[index].Name);

    /// <summary>Readies a scene that replaces this one at the end of the step in which its activation is allowed.</summary>
    public static SceneLoad LoadHeld(string name) =>
        Stage.Current.PendingScene = new(Stage.Current.Scenes.Single(scene => scene.Name == name));
}

public sealed record SceneDefinition(string Name, Func<Node> Build);

public sealed class SceneLoad(SceneDefinition scene)
{
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    internal SceneDefinition Definition => scene;
}
