namespace Quillmere.Game;

/// <summary>The sale banner of a coin counter.</summary>
public sealed class OfferBanner : Behaviour
{
    public const string Path = "UI/OfferBanner";

    public Label Percentage = null!;
    public Label Words = null!;
}
