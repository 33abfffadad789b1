namespace Quillmere.Game;

/// <summary>A reward as the event windows show it: its picture, with the count under it.</summary>
public sealed class HuoDongRewardItem : Node
{
    public HuoDongRewardItem(float size = 104, Color? text = null)
    {
        Size = new(size);
        var fontSize = Math.Max(22, size * 0.32f);
        this.With(
            img = Kit.Icon("gift", size * 0.86f).At(0, size * 0.1f),
            num = Kit.Text("", fontSize, text ?? Theme.Ink).At(Anchor.Bottom, 0, 0));
    }

    public Image img { get; }
    public Label num { get; }

    /// <summary>Shows a reward string, with <paramref name="prefix"/> before its count.</summary>
    public HuoDongRewardItem Show(string itemStr, string prefix = "")
    {
        var reward = RewardItem.Parse(itemStr);
        img.Sprite = Art.Icon(IconOf(reward));
        num.Text = prefix + reward.Count;
        return this;
    }

    /// <summary>Shows a picture without a count.</summary>
    public void Show(Sprite picture) => (img.Sprite, num.Text) = (picture, "");

    private static string IconOf(RewardItem reward) => reward.Kind switch
    {
        RewardKind.Coins => reward.Count switch { < 100 => "coins_1", < 200 => "coins_2", _ => "coins_3" },
        RewardKind.BulbHint => "bulb",
        RewardKind.CellHint => "target",
        RewardKind.FirstLetterHint => "bolt",
        RewardKind.HalfPriceBulb or RewardKind.HalfPriceFirstLetter => "half_price",
        RewardKind.SearchPen => "pen",
        _ => "gift",
    };
}
