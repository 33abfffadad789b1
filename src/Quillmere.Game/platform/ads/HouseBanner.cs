namespace Quillmere.Game;

/// <summary>The slim banner at the bottom of the screen. It shows a tip, and the next one after a while or a tap.</summary>
public sealed class HouseBanner : Behaviour
{
    public const string Path = "UI/Ads/BannerAd";

    private const float SecondsPerTip = 30;

    public Image Icon = null!;
    public Label Words = null!;

    private int _tip;

    public event Action? Tapped;

    public void Tap()
    {
        ShowNextTip();
        Tapped?.Invoke();
    }

    protected override void OnCreated()
    {
        _tip = Rng.Range(0, AdTip.All.Count);
        ShowNextTip();
        Every(SecondsPerTip, SecondsPerTip, ShowNextTip);
    }

    private void ShowNextTip()
    {
        _tip = (_tip + 1) % AdTip.All.Count;
        (Icon.Sprite, Words.Text) = (Art.Icon(AdTip.All[_tip].Icon), WordGlobal.ReadText(AdTip.All[_tip].Text));
    }
}
