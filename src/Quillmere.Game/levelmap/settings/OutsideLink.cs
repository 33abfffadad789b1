namespace Quillmere.Game;

/// <summary>A page outside the game, whose address is a setting. None is set as the game ships.</summary>
public sealed record OutsideLink(string Setting)
{
    public static readonly OutsideLink StorePage = new("StorePageUrl");
    public static readonly OutsideLink Invite = new("InviteUrl");
    public static readonly OutsideLink CrossPromotion = new("CrossPromotionUrl");
    public static readonly OutsideLink Privacy = new("PrivacyUrl");
    public static readonly OutsideLink Terms = new("TermsUrl");

    public string Address => Settings.Get(Setting);

    public bool IsSet => Platform.Links.CanOpen(Address);

    public void Open()
    {
        if (IsSet)
        {
            Platform.Links.Open(Address);
        }
    }
}
