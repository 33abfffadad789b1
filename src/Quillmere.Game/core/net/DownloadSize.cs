namespace Quillmere.Game;

/// <summary>The most bytes that the game takes of each kind of download. A server that sends more is cut off there.</summary>
public static class DownloadSize
{
    /// <summary>A map picture or a profile picture. The largest that the game's own server has is under 200 KB.</summary>
    public const long Picture = 4 << 20;

    /// <summary>A table. The largest, that of the levels, is under 5 MB.</summary>
    public const long Table = 16 << 20;

    /// <summary>A bundle of pictures, sounds and texts.</summary>
    public const long Bundle = 64 << 20;
}
