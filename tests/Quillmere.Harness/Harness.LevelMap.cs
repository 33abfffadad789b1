namespace Quillmere.Testing;

public sealed partial class Harness
{
    public LevelMapUIScript Map => LevelMapUIScript.Instance ?? throw new HarnessException($"There is no map yet. {Describe()}");

    /// <summary>Taps "ChaptersBtn" or "MailBtn", and waits until the page has slid in.</summary>
    public void OpenSidePage(string button)
    {
        Tap(button);
        Wait(WordGlobal.UIMoveSpeed + 0.1f);
    }

    /// <summary>Lets the server's replies arrive, and sweeps away the coach marks that they bring.</summary>
    public void SettleMap()
    {
        do
        {
            UIManager.Instance.PopRoot.DestroyChildrenNow();
            Wait(1);
        }
        while (UIManager.Instance.PopRoot.Children.Count > 0);
    }
}
