namespace Quillmere.Engine;

public enum PaintQuality
{
    /// <summary>Without soft shadows.</summary>
    Plain,
    Full,
}
