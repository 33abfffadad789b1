namespace Quillmere.Game;

/// <summary>Invites the player to sign in. It stays open until it is closed, or a first sign-in has been rewarded.</summary>
public sealed class FaceBookLoginUIScript : Behaviour
{
    public const string Path = "UI/FaceBookLoginUI";
    private const int MostShowingsCounted = 3;

    public static FaceBookLoginUIScript? Instance { get => field.Live(); private set; }

    public void BtnFBClick() => WordFaceBook.Instance.FaceBookLogin();

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        var player = PlayerInfo.Instance;
        if (player.PopUpFBNum < MostShowingsCounted)
        {
            player.PopUpFBNum++;
        }

        player.LastPopUpFBUtcTime = Clock.UtcNow.Day;
    }
}
