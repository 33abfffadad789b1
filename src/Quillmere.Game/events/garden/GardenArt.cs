namespace Quillmere.Game;

/// <summary>The garden's pictures and its own tone.</summary>
internal static class GardenArt
{
    public static readonly Tone Blossom = new(Color.Hex(0xff9dbd), Color.Hex(0xec6495), Color.Hex(0xbb4272), Color.White);

    public static Sprite Get(string name) => Art.Get("Image/Garden/" + name);

    /// <summary>The smiling flower of a stage, 1 to 3.</summary>
    public static Sprite Flower(int stage) => Get("flower_" + stage);

    public static Image Picture(string name, float width = 0, float height = 0) => Kit.Picture(Get(name), width, height);
}
