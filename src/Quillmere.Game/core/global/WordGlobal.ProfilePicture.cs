namespace Quillmere.Game;

public static partial class WordGlobal
{
    private const int HeadIconSide = 200;

    /// <summary>Fetches a player's profile picture into an image, which keeps its own sprite when there is none to be had.</summary>
    public static void LoadFBHeadIcon(string fbID, Image img, bool isSelf = false)
    {
        // The id may be a server's. Escaping leaves dots alone, and an id of only dots would climb the path.
        if (fbID.Trim('.').Length > 0)
        {
            var folder = Address("ProfilePictureUrl", "avatar/");
            DownloadFBHeadIcon($"{folder}{Uri.EscapeDataString(fbID)}/picture?type=large", img, isSelf);
        }
    }

    /// <summary>Only the corner that shows is kept, so that a large picture costs its decoding once and no more.</summary>
    public static void DownloadFBHeadIcon(string path, Image img, bool isSelf) => Http.Get(path, result =>
    {
        var picture = result.IsSuccess ? Sprite.FromOutside("profile picture", result.Bytes) : Sprite.Placeholder;
        if (picture is null || picture.Size == Sprite.Placeholder.Size)
        {
            Log.Warn($"No profile picture: {result.Error ?? $"status {result.Status}, {result.Bytes.Length} bytes"}");
            return;
        }

        picture = picture.CroppedOnce(0, Math.Max((int)picture.Size.Y - HeadIconSide, 0), HeadIconSide, HeadIconSide);
        img.Live()?.Sprite = picture;
        if (isSelf)
        {
            PlayerInfo.Instance.FBHeadIconSpr = picture;
        }
    }, mostBytes: DownloadSize.Picture);
}
