namespace Quillmere.Game;

/// <summary>The kinds of hints that an offer can hold.</summary>
public enum OfferHint
{
    Bulb,
    Lightning,
    Finger,
}

/// <summary>One kind of hint on a card: its icon and how many.</summary>
public sealed class ShopOfferItem : Behaviour
{
    public Image m_ImgIcon = null!;
    public Label m_TxtNumber = null!;

    public static Sprite IconOf(OfferHint kind) => Art.Icon(kind switch
    {
        OfferHint.Bulb => "bulb",
        OfferHint.Lightning => "bolt",
        _ => "target",
    });

    public void SetContent(OfferHint type, string number) => (m_ImgIcon.Sprite, m_TxtNumber.Text) = (IconOf(type), number);
}
