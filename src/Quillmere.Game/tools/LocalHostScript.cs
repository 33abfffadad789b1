namespace Quillmere.Game;

/// <summary>A developer's label that marks a local server and, with the second ad backend, tells which ads are ready.</summary>
public sealed class LocalHostScript : Behaviour
{
    private const string LocalServer = "本地服 ";
    private const int SecondAdBackend = 1;

    public Node m_ObjLocal = null!;
    public Label info_txt = null!;

    protected override void OnCreated()
    {
        m_ObjLocal.SetActive(false);
        Update();
    }

    protected override void Update() => info_txt.Text = WordGlobal.AD_Type == SecondAdBackend && AdsManager.Instance.Live() is { } ads
        ? $"{LocalServer}\n插屏:{ads.InterstitialStateStr}\n激励:{ads.IncentivizedAdState}"
        : LocalServer;
}
