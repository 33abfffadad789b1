namespace Quillmere.Game;

// PENDING(core)
/// <summary>The link between the player and the account server.</summary>
public sealed partial class WordFaceBook
{
    public static WordFaceBook Instance { get; } = new();

    public void UpdateTrackTaskEvent(string type_str, string? info)
    {
    }

    public void SendHuoDongInfo(string type, string info)
    {
    }

    public void GetHuoDongData()
    {
    }
}
