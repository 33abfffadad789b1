/*
 * Fills one tile of the VIP screen's daily-benefit row: Init parses a reward string into a kind
 * and a count, and the kind alone decides the icon, the text and the badge.
 */
namespace Quillmere.Game;

/// <summary>One of the VIP's daily benefits.</summary>
public sealed class VipBenefitsItem : Behaviour
{
    public Image icon_img = null!;
    public Label des_txt = null!;

    /// <summary>The badge of the half-price benefit.</summary>
    public Node other_go = null!;

    public void Init(string reward)
    {
        var (kind, count) = RewardItem.Parse(reward);
        // Set both ways, since the layout builds the badge into each tile. A kind that the switch
        // below does not list keeps the tile's present icon and text.
        other_go.SetActive(kind == RewardKind.HalfPriceFirstLetter);
        (icon_img.Sprite, des_txt.Text) = kind switch
        {
            RewardKind.Coins => (Art.Icon("coins_1"), Caption.Format(TextId.VipCoins, count)),
            RewardKind.FirstLetterHint => (Art.Icon("bolt"), WordGlobal.ReadText(TextId.VipFlashItem)),
            RewardKind.HalfPriceFirstLetter => (Art.Icon("bolt"), WordGlobal.ReadText(TextId.VipFlashHalfPrice)),
            _ => (icon_img.Sprite, des_txt.Text),
        };
    }
}
