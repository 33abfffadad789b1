namespace Quillmere.Game;

/// <summary>The notice of the terms, as a panel for other layouts to hold.</summary>
public sealed class TermsOfServiceScript : Behaviour
{
    public void OpenUrl(string url) => Platform.Links.Open(url);

    public void BtnAgree() => Node.Destroy();
}
