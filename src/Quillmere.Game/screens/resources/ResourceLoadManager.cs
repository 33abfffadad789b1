using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Game;

/// <summary>Loads templates and pictures by resource path: from a hot-fix bundle if one has it, else from what is built in.</summary>
public sealed partial class ResourceLoadManager
{
    private const string BundlePrefix = "Assets/Game/Resources/";

    private static readonly ResourceLoadManager Instance = new();

    /// <summary>The template used longest ago comes first.</summary>
    private readonly OrderedDictionary<string, Template> m_TemplateCacheList = [];

    public enum SP_LEVELMAP_TYPE
    {
        /// <summary>A chapter's picture.</summary>
        CICON,

        /// <summary>A level's icon.</summary>
        LICON,
        BG,
    }

    public IReadOnlyList<string> CachedPaths => m_TemplateCacheList.Keys;

    public static ResourceLoadManager GetInstance() => Instance;

    /// <summary>A <see cref="Sprite"/>, <see cref="Sound"/> or <see cref="Template"/>; null when the path has none.</summary>
    public T? LoadObjByPath<T>(string path) where T : class =>
        AssetBundleResourseLoad.GetInstance().LoadRes<T>(BundlePrefix + path)
        ?? (typeof(T) == typeof(Sprite) ? Resources.LoadSprite(path) as T
            : typeof(T) == typeof(Sound) ? Resources.LoadSound(path) as T
            : Templates.Find(path) as T);

    /// <summary>
    /// A live copy of a template at the scene's root, or the template's own sleeping copy; an error and null when the path has none.
    /// </summary>
    public Node? GetObjByKey(string path, bool isInstantiate)
    {
        if (CachedTemplate(path) is { } template)
        {
            return isInstantiate ? template.Instantiate() : template.Prototype;
        }

        Log.Error($"There is no template \"{path}\".");
        return null;
    }

    public Node? LoadObjByPath(string path, bool isInstantiate = true) => GetObjByKey(path, isInstantiate);

    /// <summary>An active copy of a template under a parent, named after the path's last segment.</summary>
    public Node LoadUI(string path, Node? parent = null) => CreateObjForTemplate(CachedTemplate(path) ?? Templates.Get(path), parent);

    /// <summary>Builds a template once ahead of need, so that its first opening is quick.</summary>
    public void PreInitObj(string path) => GetObjByKey(path, isInstantiate: false);

    /// <summary>A copy that is never shown, for reading sizes.</summary>
    public Node? LoadTemplateObj(string path) => GetObjByKey(path, isInstantiate: false);

    [return: NotNullIfNotNull(nameof(template))]
    public Node? CreateObjForTemplate(Template? template, Node? parent = null) =>
        template?.Build().Configured(node => node.SetActive(true)).Under(parent);

    public void DestroyUIObj(Node? node) => node?.Destroy();

    /// <summary>A picture of the map: built in, else downloaded, else the default of its kind.</summary>
    public Sprite LoadSpriteByPath(string path, SP_LEVELMAP_TYPE type) =>
        LoadObjByPath<Sprite>(path)
        ?? ThreadManager.Instance?.LoadSprite(WordGlobal.DataPath + path + (type == SP_LEVELMAP_TYPE.BG ? ".jpg" : ".png"))
        ?? DefaultSprite(type);

    /// <summary>
    /// A routine that shows a picture file in an image. A chapter picture that cannot be read, or was refused, gives way to the default.
    /// </summary>
    public IEnumerable<Wait> LoadSpriteAsync(string path, Image image, SP_LEVELMAP_TYPE type)
    {
        var call = Http.Get(new Uri(Path.GetFullPath(path)).AbsoluteUri);
        yield return Wait.Until(() => call.IsDone);

        var file = call.Result is { IsSuccess: true, Bytes: not [] } read ? read.Bytes : null;
        var sprite = file is null ? null : Sprite.FromOutside(path, file);
        if (sprite is not null && !ThreadManager.IsBroken(sprite))
        {
            image.Sprite = sprite;
            yield break;
        }

        // A refused picture has said so already, and an empty file is the note of one.
        if (sprite is not null || call.Result is { IsSuccess: false })
        {
            Log.Warn(call.Result?.Error ?? $"The picture {Path.GetFileName(path)} is broken.");
        }

        if (type == SP_LEVELMAP_TYPE.CICON)
        {
            image.Sprite = DefaultSprite(type);
            if (file is not null)
            {
                // The downloader deletes a broken file, to fetch it again, and notes one that it refuses.
                ThreadManager.Instance?.LoadSprite(path);
            }
        }
    }

    private static Sprite DefaultSprite(SP_LEVELMAP_TYPE type) => Art.Get(MapDataManager.PictureFolder + type switch
    {
        SP_LEVELMAP_TYPE.CICON => "map_default",
        SP_LEVELMAP_TYPE.LICON => "icon_default",
        _ => "bg_default",
    });

    private Template? CachedTemplate(string path)
    {
        if (!m_TemplateCacheList.Remove(path, out var template) && (template = LoadObjByPath<Template>(path)) is null)
        {
            return null;
        }

        m_TemplateCacheList.Add(path, template);
        if (m_TemplateCacheList.Count > WordGlobal.G_MaxObjCacheCount)
        {
            m_TemplateCacheList.RemoveAt(0);
        }

        return template;
    }
}
