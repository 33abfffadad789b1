/*
 * Shows one offer with its price and passes the player's answer, true or false, to the callback
 * given to Show.
 */
namespace Quillmere.Game;

/// <summary>The store's question: buy this, or not?</summary>
public sealed class StoreSheet : Behaviour
{
    public const string Path = "UI/Store/StoreSheet";

    public Image Picture = null!;
    public Label Title = null!;
    public Label Price = null!;

    private Action<bool>? _answered;

    public void Show(OfferItem listing, StoreProduct product, Action<bool> answered)
    {
        Picture.Sprite = OfferLook.Picture(listing);
        Title.Text = OfferLook.Title(listing);
        Price.Text = product.PriceText;
        _answered = answered;
    }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool isConfirmed)
    {
        // Destroying the node first dooms it, so a second tap, or Cancel after Confirm, finds it
        // doomed and the callback runs at most once.
        if (!Node.IsDoomed)
        {
            Node.Destroy();
            _answered?.Invoke(isConfirmed);
        }
    }
}
