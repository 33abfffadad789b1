namespace Quillmere.Game;

/// <summary>The pictures that layouts name. One that is missing is an error, and shows as nothing.</summary>
public static class Art
{
    /// <summary>A picture that may not exist.</summary>
    public static Sprite? Find(string path) => ResourceLoadManager.GetInstance().LoadObjByPath<Sprite>(path);

    /// <summary>A picture by its resource path, such as "Image/Brand/guide".</summary>
    public static Sprite Get(string path)
    {
        if (Find(path) is { } sprite)
        {
            return sprite;
        }

        Log.Error($"There is no picture \"{path}\".");
        return Sprite.Placeholder;
    }

    public static Sprite Icon(string name) => Get("Image/Icon/" + name);

    /// <summary>A white symbol, to be tinted.</summary>
    public static Sprite Glyph(string name) => Get("Image/Glyph/" + name);

    public static Sprite Effect(string name) => Get("Image/Fx/" + name);
}
