/*
 * Fills one sector with its prize, choosing text colours and coin icon from the price alone.
 */
namespace Quillmere.Game;

/// <summary>What stands on one sector of the wheel. The larger the prize, the more it stands out.</summary>
public sealed class LuckyDrawRoundItem : Behaviour
{
    private const float OutlineWidth = 4;

    public Label num01_txt = null!;
    public Image Picture = null!;

    public LuckyDrawDataCsv data { get; private set; } = null!;

    public void ShowText(LuckyDrawDataCsv data)
    {
        this.data = data;
        // The format groups thousands, and a price of 0 leaves the label empty.
        num01_txt.Text = data.price.ToString("###,###");
        (num01_txt.Color, num01_txt.Outline, num01_txt.OutlineColor) = data.price switch
        {
            <= 2000 => (Color.White, 0, Theme.Ink),
            <= 5000 => (Tone.Gold.Top, OutlineWidth, Theme.Ink),
            _ => (Theme.Ink, OutlineWidth, Color.White),
        };
        // The two lowest limits are exclusive and the others inclusive: 500 already gets "coins_2"
        // and 1000 "coins_3", while 2000 still gets "coins_3" and 5000 "coins_4".
        Picture.Sprite = Art.Icon(data.price switch
        {
            < 500 => "coins_1",
            < 1000 => "coins_2",
            <= 2000 => "coins_3",
            <= 5000 => "coins_4",
            _ => "coins_5",
        });
    }
}
